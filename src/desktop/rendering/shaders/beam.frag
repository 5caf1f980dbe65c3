#include frame.glsl

in vec4 tint;
in vec2 texel;
uniform sampler2D mainTexture;
uniform sampler2D noise;
out vec4 result;

void main()
{
    float across = abs(texel.y * 2.0 - 1.0);
    float flicker = texture(noise, vec2(texel.x * 0.6 - time * 1.7, texel.y * 0.12 + time * 0.4)).r;
    float width = across * (1.3 - 0.6 * flicker);
    float sheath = smoothstep(1.0, 0.55, max(width, across));
    float core = smoothstep(0.3, 0.08, width);
    vec4 pattern = texture(mainTexture, texel);
    vec3 color = mix(tint.rgb * pattern.rgb * 1.15, vec3(1.15), core);
    result = vec4(color * range, 0.95) * (max(sheath * pattern.a, core) * tint.a);
}
