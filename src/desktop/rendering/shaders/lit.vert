#include mesh.glsl
#include lighting.glsl

// PLAIN is for copies that neither glint nor glow of their own and are only moved, neither turned nor scaled: the
// land, which has most of the vertices. A software rasteriser works through a branch for every vertex, taken or not,
// and fetches every attribute that is read.

out vec2 texel;
out vec3 emitted;
out float alpha;
out vec4 cut; // xy: where in the noise; z: height above the cut-off; w: noise strength

void main()
{
    vec3 world = worldPosition();
    vec3 n = worldNormal();
    vec3 albedo = paint.rgb * baseColor.rgb;

    float facing = max(dot(n, toSun), 0.0);
    vec3 inSun = sunColor * facing * albedo;
#ifndef PLAIN
    if (axisX.w > 0.0)
    {
        float glint = max(dot(n, normalize(toSun + normalize(eye - world))), 0.0);
        for (int i = 0; i < 5; i++)
            glint *= glint;
        inSun += sunColor * facing * glint * axisX.w * (0.55 - 0.35 * albedo);
    }
#endif

    // A glowing face is its own light: the more it glows, the less the lighting counts.
#ifdef PLAIN
    float lit = 1.0 - 0.75 * min(glow, 1.0);
    vec3 inShade = albedo * (ambientLight(world, n) * lit + glow);
#else
    vec3 ownGlow = glow * mix(vec3(1.0), emission.rgb, emission.w);
    float lit = 1.0 - 0.75 * min(max(ownGlow.r, max(ownGlow.g, ownGlow.b)), 1.0);
    vec3 inShade = albedo * (ambientLight(world, n) * lit + ownGlow);
    vec3 flood = emission.rgb * (1.0 - emission.w);
#ifdef TEXTURED
    emitted = flood * range;
    texel = uv * tiling.xy + tiling.zw;
#else
    inShade += flood;
#endif
#endif
    finish(world, n, inShade, inSun * lit);

    alpha = paint.a * baseColor.a * (1.0 - axisY.w);
    vec3 local = world - origin.xyz;
    cut = vec4((local.xz + local.y * 0.7) * 0.45, local.y - axisZ.w, origin.w);
}
