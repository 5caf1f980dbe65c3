// From the scene's target to the window, in one pass.
#extension GL_ARB_derivative_control : enable
in vec2 place;
uniform sampler2D source;
uniform sampler2D effects; // rgb: bloom; a: occlusion
uniform vec2 size;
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
    return 0.25 *
        (scene(vec2(0.6, 0.25)) + scene(vec2(-0.6, -0.25)) + scene(vec2(-0.25, 0.6)) + scene(vec2(0.25, -0.6)));
}
#elif defined(FXAA)
vec3 neighbour(vec3 texel)
{
    return min(texel * gain, 1.15);
}

// Finds which way an edge runs from the four neighbours, and blends with those along it.
vec3 resolve()
{
    ivec2 last = ivec2(size) - 1, middle = ivec2(place * size), low = max(middle - 1, 0), high = min(middle + 1, last);
    vec3 here = texelFetch(source, min(middle, last), 0).rgb;
#if defined(GL_ARB_derivative_control) && !defined(EVERY_NEIGHBOUR_READ)
    // Pixels are shaded in squares of four, so one neighbour on each axis is at hand already, as a difference, and
    // only those on the far sides are read. Which of its pair a pixel is, the differences of x and of its oddness
    // tell: the oddness falls across a pair whose first pixel is odd.
    vec2 at = vec2(middle), odd = fract(at * 0.5);
    vec2 apart = vec2(dFdxFine(at.x), dFdyFine(at.y)), oddApart = vec2(dFdxFine(odd.x), dFdyFine(odd.y));
    vec2 side = vec2(equal(lessThan(oddApart, vec2(0.0)), greaterThan(odd, vec2(0.0)))) * 2.0 - 1.0;
    vec3 pairAcross = here + dFdxFine(here) * side.x, pairUp = here + dFdyFine(here) * side.y;
    bvec2 ahead = greaterThan(apart * side, vec2(0.0));
    vec3 farAcross = texelFetch(source, ivec2(ahead.x ? low.x : high.x, middle.y), 0).rgb;
    vec3 farUp = texelFetch(source, ivec2(middle.x, ahead.y ? low.y : high.y), 0).rgb;
    vec3 west = neighbour(ahead.x ? farAcross : pairAcross), east = neighbour(ahead.x ? pairAcross : farAcross);
    vec3 south = neighbour(ahead.y ? farUp : pairUp), north = neighbour(ahead.y ? pairUp : farUp);
#else
    // Without fine differences, or where asked to, as a check of the form above.
    vec3 west = neighbour(texelFetch(source, ivec2(low.x, middle.y), 0).rgb);
    vec3 east = neighbour(texelFetch(source, ivec2(high.x, middle.y), 0).rgb);
    vec3 south = neighbour(texelFetch(source, ivec2(middle.x, low.y), 0).rgb);
    vec3 north = neighbour(texelFetch(source, ivec2(middle.x, high.y), 0).rgb);
#endif
    vec2 edge = abs(vec2(dot(north - south, luminance), dot(east - west, luminance)));
    float contrast = edge.x + edge.y + 1e-4;
    edge /= contrast;
    vec3 along = 0.5 * ((west + east) * edge.x + (south + north) * edge.y);
    return mix(min(here * gain, 1.6), along, clamp(contrast * 5.0 - 0.15, 0.0, 0.66));
}
#elif defined(ENLARGED_FXAA)
// Enlarging has softened edges already, so one more look along them is enough.
vec3 resolve()
{
    vec3 middle = scene(vec2(0.0));
    float brightness = dot(middle, luminance);
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    return mix(middle, scene(along * (0.9 / (abs(along.x) + abs(along.y) + 0.04))), 0.35);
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
#ifdef EFFECTS
    vec4 effect = texture(effects, place);
    color *= 1.0 - effect.a * grade.w * clamp(4.0 - 3.2 * peak, 0.0, 1.0) * vec3(1.0, 0.95, 0.8);
    color += max(peak - 1.0, 0.0) * 0.22 + effect.rgb * bloomStrength * (1.15 - min(color, 1.0));
#endif

    color = (mix(vec3(dot(color, luminance)), color, grade.y) - 0.45) * grade.x + 0.45;
    vec2 outwards = place - 0.5;
    float cornered = dot(outwards, outwards) * 2.0;
    color *= 1.0 - grade.z * cornered * cornered;
    float wash = clamp((sqrt(cornered) - rings.x) * rings.y, 0.0, 1.0);
    result = vec4(mix(color, vignette.rgb, wash * wash * vignette.a), 1.0);
}
