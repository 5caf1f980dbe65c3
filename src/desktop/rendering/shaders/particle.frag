#include frame.glsl

in vec4 tint;
in vec2 texel;
in float covering;
uniform sampler2D mainTexture; // r: shading; g: heat; a: shape
out vec4 result;

void main()
{
    vec4 look = texture(mainTexture, texel);
    float peak = max(tint.r, max(tint.g, tint.b));
    vec3 color = mix(tint.rgb * look.r, vec3(peak * 1.15), look.g);
    result = vec4(color * range, covering) * (look.a * tint.a);
}
