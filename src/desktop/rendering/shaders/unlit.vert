#include mesh.glsl

out vec4 tint;
out vec2 texel;
out vec4 shell;   // xyz: the normal; w: how squarely it faces the eye
out vec2 motion;  // a shield's speed and cell density

void main()
{
    vec3 world = worldPosition();
    gl_Position = viewProjection * vec4(world, 1.0);
    tint = vec4(paint.rgb * baseColor.rgb * max(glow, 1.0) + emission.rgb, paint.a * baseColor.a * (1.0 - axisY.w));
    texel = uv * tiling.xy + tiling.zw;
#ifdef SHELL
    vec3 n = worldNormal();
    shell = vec4(n, dot(n, normalize(eye - world)));
    motion = vec2(axisZ.w, origin.w);
#endif
}
