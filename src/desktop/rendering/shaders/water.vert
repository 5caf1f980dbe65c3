#include mesh.glsl
#include lighting.glsl

uniform vec2 drift;
uniform float rippleScale;
out vec4 places;   // in the noise, for the two layers of waves
out vec3 surface;  // x: distance from the shore; y: how much shows through the mist; z: nearness to the sun's mirror

void main()
{
    vec3 world = worldPosition();
    vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 albedo = paint.rgb * baseColor.rgb;
    float lit = 1.0 - min(glow, 1.0);
    float clear =
        finish(world, up, albedo * (ambientLight(world, up) * lit + glow), albedo * sunColor * max(toSun.y, 0.0) * lit);

    vec2 p = (world.xz - drift) * rippleScale;
    places =
        vec4(p * 0.085 + time * vec2(0.004, 0.002), mat2(0.8, 0.6, -0.6, 0.8) * p * 0.19 - time * vec2(0.011, 0.016));
    // The ninth power by products: a power of any number costs a software rasteriser a logarithm and an exponential.
    float mirror = max(normalize(toSun + normalize(eye - world)).y, 0.0);
    float squared = mirror * mirror;
    squared *= squared;
    surface = vec3(uv.x, clear, squared * squared * mirror);
}
