layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uvIn;
layout(location = 2) in vec4 colorIn;
layout(location = 3) in float shineIn;

uniform vec2 size;

#ifdef PLAIN
// Without a texture, the colour blends from corner to corner.
noperspective out vec4 color;
#else
noperspective out vec2 uv;
flat out vec4 color;
#endif
noperspective out float shine;

void main()
{
#ifndef PLAIN
    uv = uvIn;
#endif
    color = colorIn;
    shine = shineIn;
    gl_Position = vec4(position / size * 2.0 - 1.0, 0.0, 1.0);
}
