#include frame.glsl

in vec4 tint;
in vec4 shell;
out vec4 result;

void main()
{
    result = vec4(tint.rgb * (tint.a * shell.w * shell.w * range), 0.0);
}
