// From the scene's target to the window, in one pass.
in vec2 place;
uniform sampler2D source;
uniform sampler2D bloom;
uniform sampler2D occlusion;
uniform vec2 texel;
uniform float gain;
uniform float bloomStrength;
uniform vec4 grade;     // contrast, saturation, corner shade, occlusion strength
uniform vec4 vignette;
uniform vec2 rings;     // where the vignette begins, and 1 / its width
out vec4 result;

const vec3 luminance = vec3(0.3, 0.59, 0.11);

vec3 scene(vec2 offset)
{
    return min(texture(source, place + offset * texel).rgb * gain, 1.6);
}

#if defined(SUPERSAMPLED)
vec3 resolve()
{
    return 0.25 * (scene(vec2(0.6, 0.25)) + scene(vec2(-0.6, -0.25)) + scene(vec2(-0.25, 0.6)) + scene(vec2(0.25, -0.6)));
}
#elif defined(FXAA)
float brightness(ivec2 pixel)
{
    return min(dot(texelFetch(source, pixel, 0).rgb, luminance) * gain, 1.0);
}

// Finds which way an edge runs from the four diagonal neighbours, and blurs along it only.
vec3 resolve()
{
    ivec2 middle = ivec2(place / texel), low = max(middle - 1, 0), high = min(middle + 1, textureSize(source, 0) - 1);
    float rising = brightness(high) - brightness(low);
    float falling = brightness(ivec2(high.x, low.y)) - brightness(ivec2(low.x, high.y));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(0.3 * contrast / (min(size.x, size.y) + 0.12 * contrast + 1e-4), 0.9) + 0.15;
    along *= reach * clamp(contrast * 9.0 - 0.5, 0.0, 1.0) / (contrast + 1e-4);
    return 0.5 * (scene(along) + scene(-along));
}
#else
vec3 resolve()
{
    return scene(vec2(0.0));
}
#endif

void main()
{
    vec3 color = resolve();
    float peak = max(color.r, max(color.g, color.b));
#ifdef OCCLUSION
    color *= 1.0 - texture(occlusion, place).r * grade.w * clamp(4.0 - 3.2 * peak, 0.0, 1.0) * vec3(1.0, 0.95, 0.8);
#endif
    color += max(peak - 1.0, 0.0) * 0.22;
#ifdef BLOOM
    color += texture(bloom, place).rgb * bloomStrength * (1.15 - min(color, 1.0));
#endif

    color = (mix(vec3(dot(color, luminance)), color, grade.y) - 0.45) * grade.x + 0.45;
    vec2 outwards = place - 0.5;
    float cornered = dot(outwards, outwards) * 2.0;
    color *= 1.0 - grade.z * cornered * cornered;
    float wash = clamp((sqrt(cornered) - rings.x) * rings.y, 0.0, 1.0);
    result = vec4(mix(color, vignette.rgb, wash * wash * vignette.a), 1.0);
}
