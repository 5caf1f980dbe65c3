#include frame.glsl

in vec4 tint;
in vec4 shell;
in vec2 motion;
out vec4 result;

// 0 in the middle of a hexagon, 0.5 on its edge.
float hexagon(vec2 p)
{
    const vec2 cell = vec2(1.0, 1.732);
    vec2 a = abs(mod(p, cell) - cell * 0.5), b = abs(mod(p + cell * 0.5, cell) - cell * 0.5);
    vec2 nearest = dot(a, a) < dot(b, b) ? a : b;
    return max(nearest.x, dot(nearest, cell * 0.5));
}

void main()
{
    float rim = 1.0 - clamp(shell.w, 0.0, 1.0);
    vec2 place = shell.xz / (1.0 + abs(shell.y)) * (2.0 + motion.y * 1.2) + vec2(0.0, time * motion.x * 1.5);
    float cells = smoothstep(0.42, 0.5, hexagon(place));
    float sweep = 0.5 + 0.5 * sin(rim * 7.0 - time * (2.0 + motion.x * 5.0));
    float light = (0.07 + rim * rim * 1.3 + cells * (0.1 + rim * 0.7) * (0.4 + sweep)) * (1.0 + motion.x * 0.3);
    vec3 color = tint.rgb * light + pow(rim, 5.0) * 0.9;
    result = vec4(color * range, min(light, 1.0) * 0.45) * tint.a;
}
