// A pixel is in a crease when it lies behind the line between two opposite neighbours. A slope cancels out, and
// what is far in front, such as a craft in the air, does not count.
#include depth.glsl

in vec2 place;
uniform sampler2D source;
uniform vec2 reach;
uniform int pairs;
out vec4 result;

void main()
{
    float here = distanceOf(texture(source, place).r);
    float sum = 0.0;
    vec2 turn = vec2(0.92, 0.39);
    for (int i = 0; i < pairs; i++)
    {
        float radius = (float(i) + 1.5) / (float(pairs) + 0.5);
        vec2 offset = turn * reach * radius;
        float a = here - distanceOf(texture(source, place + offset).r);
        float b = here - distanceOf(texture(source, place - offset).r);
        sum += clamp((a + b) * 2.2 / radius - 0.08, 0.0, 1.0) * clamp(3.0 - 2.0 * max(a, b), 0.0, 1.0);
        turn = mat2(-0.42, 0.9075, -0.9075, -0.42) * turn;
    }
    result = vec4(sum / float(pairs), here / 32.0, 0.0, 1.0);
}
