#include frame.glsl

in vec3 shade;
in vec3 sunlit;
in vec3 sunPoint;
uniform sampler2DShadow shadowMap;

// How much of the sun reaches this pixel.
float sunlight()
{
#if defined(SOFT_SHADOWS)
    vec3 a = vec3(1.2, 0.5, 0.0) * shadowTexel, b = vec3(-0.5, 1.2, 0.0) * shadowTexel;
    return 0.25 * (texture(shadowMap, sunPoint + a) + texture(shadowMap, sunPoint - a) +
                   texture(shadowMap, sunPoint + b) + texture(shadowMap, sunPoint - b));
#elif defined(SHADOWS)
    return texture(shadowMap, sunPoint);
#else
    return 1.0;
#endif
}
