// Keeps the light above white, at half strength so that it fits in 0..1.
in vec2 place;
uniform sampler2D source;
uniform vec2 reach;
uniform float gain;
out vec4 result;

vec3 excess(vec2 offset)
{
    vec3 color = texture(source, place + offset * reach).rgb * gain;
    return color * clamp((max(color.r, max(color.g, color.b)) - 1.08) * 1.6, 0.0, 1.0);
}

void main()
{
    result = vec4((excess(vec2(1.0)) + excess(vec2(-1.0))) * 0.25, 1.0);
}
