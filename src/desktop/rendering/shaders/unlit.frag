#include frame.glsl

in vec4 tint;
in vec2 texel;
uniform sampler2D mainTexture;
uniform vec2 blend; // x: scales the light; y: how much it hides what is behind, 0 for added light
out vec4 result;

void main()
{
    vec4 color = tint;
#ifdef TEXTURED
    color *= texture(mainTexture, texel);
#endif
    result = vec4(color.rgb * blend.x, blend.y) * color.a;
}
