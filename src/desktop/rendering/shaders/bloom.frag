// Gathers the light above white around each pixel of a small buffer, in one pass: four by four taps, weighted as two
// blurs across each other would be. It is kept at a little over half strength, to fit in 0..1.
in vec2 place;
uniform sampler2D source;
uniform vec2 step;  // the inner taps' distance, as a part of the picture on each axis
uniform float gain;
out vec4 result;

vec3 excess(vec2 offset)
{
    vec3 color = texture(source, place + offset * step).rgb * gain;
    return color * clamp((max(color.r, max(color.g, color.b)) - 1.08) * 1.6, 0.0, 1.0);
}

void main()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec2 side = vec2(i & 1, i >> 1) * 2.0 - 1.0;
        sum += excess(side * 0.9) * 0.1024 + excess(side * 2.9) * 0.0324 +
               (excess(side * vec2(0.9, 2.9)) + excess(side * vec2(2.9, 0.9))) * 0.0576;
    }
    result = vec4(sum * 0.6, 1.0);
}
