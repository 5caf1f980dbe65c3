// Also takes the bloom along, so that the last pass reads both at once.
in vec2 place;
uniform sampler2D source; // r: occlusion; g: distance / 32
uniform sampler2D bloom;
uniform vec2 reach;
uniform float sharpness;
out vec4 result;

void main()
{
    vec2 here = texture(source, place).rg;
    vec2 sum = vec2(here.r, 1.0);
    for (int i = 0; i < 4; i++)
    {
        vec2 there = texture(source, place + reach * (vec2(i & 1, i >> 1) * 2.0 - 1.0)).rg;
        sum += vec2(there.r, 1.0) / (1.0 + abs(there.g - here.g) * 32.0 * sharpness);
    }
    result = vec4(texture(bloom, place).rgb, sum.x / sum.y);
}
