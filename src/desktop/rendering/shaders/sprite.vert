// Particles and ribbons, already in world space. Keep in step with SpriteVertex.
#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in float cover;
out vec4 tint;
out vec2 texel;
out float covering;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    tint = color;
    texel = uv;
    covering = cover;
}
