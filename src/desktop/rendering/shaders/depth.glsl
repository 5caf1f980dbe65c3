uniform vec2 unproject;

float distanceOf(float depth)
{
    return 1.0 / (unproject.x + unproject.y * depth);
}
