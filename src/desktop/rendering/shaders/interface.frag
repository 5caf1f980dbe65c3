#ifdef PLAIN
noperspective in vec4 color;
#else
uniform sampler2D page;

noperspective in vec2 uv;
flat in vec4 color;
#endif
noperspective in float shine;

out vec4 result;

void main()
{
#ifdef PLAIN
    result = color;
#else
    result = texture(page, uv) * color;
#endif
    result.rgb += result.a * result.a * 0.6 * max(1.0 - shine * shine, 0.0);
}
