layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uvIn;
layout(location = 2) in vec4 colorIn;
layout(location = 3) in float shineIn;

uniform vec2 size;

noperspective out vec2 uv;
flat out vec4 color;
noperspective out float shine;

void main()
{
    uv = uvIn;
    color = colorIn;
    shine = shineIn;
    gl_Position = vec4(position / size * 2.0 - 1.0, 0.0, 1.0);
}
