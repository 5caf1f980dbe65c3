uniform sampler2D page;

noperspective in vec2 uv;
flat in vec4 color;
noperspective in float shine;

out vec4 result;

void main()
{
    result = texture(page, uv) * color;
    result.rgb += result.a * result.a * 0.6 * max(1.0 - shine * shine, 0.0);
}
