// Spreads light further: a ring of eight taps around each pixel, and the pixel itself.
in vec2 place;
uniform sampler2D source;
uniform vec2 reach;
out vec4 result;

void main()
{
    vec4 sum = texture(source, place) * 0.2;
    for (int i = 0; i < 8; i++)
    {
        float turn = float(i) * 0.785398 + 0.3927;
        sum += texture(source, place + vec2(cos(turn), sin(turn)) * reach) * 0.1;
    }
    result = sum;
}
