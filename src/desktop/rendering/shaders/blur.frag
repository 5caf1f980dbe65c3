in vec2 place;
uniform sampler2D source;
uniform vec2 reach;
out vec4 result;

void main()
{
    result = (texture(source, place + reach * 0.7) + texture(source, place - reach * 0.7)) * 0.32 +
             (texture(source, place + reach * 2.4) + texture(source, place - reach * 2.4)) * 0.18;
}
