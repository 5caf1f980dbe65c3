#include frame.glsl

in vec3 shade;
in vec3 sunlit;
in vec3 sunPoint;
uniform sampler2DShadow shadowMap;

// How much of the sun reaches a point of a map whose texels are this large.
float reached(sampler2DShadow map, vec3 point, vec2 texel)
{
#if defined(SOFT_SHADOWS)
    vec3 a = vec3(vec2(1.2, 0.5) * texel, 0.0), b = vec3(vec2(-0.5, 1.2) * texel, 0.0);
    return 0.25 *
        (texture(map, point + a) + texture(map, point - a) + texture(map, point + b) + texture(map, point - b));
#else
    return texture(map, point);
#endif
}

// How much of the sun reaches this pixel.
float sunlight()
{
#if defined(SOFT_SHADOWS) || defined(SHADOWS)
    return reached(shadowMap, sunPoint, vec2(shadowTexel));
#else
    return 1.0;
#endif
}
