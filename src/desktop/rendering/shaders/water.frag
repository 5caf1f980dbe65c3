#include sunlight.glsl

in vec4 places;
in vec3 surface;
uniform sampler2D noise;
uniform vec4 foam;
uniform vec4 ripples;
uniform float foamRate;
uniform float glitter;
out vec4 result;

float line(float offset, float sharpness)
{
    return max(1.0 - abs(offset) * sharpness, 0.0);
}

void main()
{
    vec4 broad = texture(noise, places.xy);
    float sun = sunlight();
    vec3 color = shade + sunlit * sun;
    float shown = surface.y * (0.62 + 0.38 * sun);

#ifdef WAVES
    vec4 fine = texture(noise, places.zw);
    float height = broad.r * 0.68 + fine.r * 0.32;
    float slope = (broad.g - 0.5) * 0.7 + (fine.g - 0.5);
    color *= 1.0 + slope * 0.26;
    float sparkle = max(fine.b * 0.6 + broad.b * 0.6 + slope * 0.1 - 1.03 + surface.z * 0.06, 0.0);
    color += sunColor *
        (min(sparkle * 6.0, 0.9) * (0.2 + surface.z) * broad.a * 1.6 * glitter * sun * surface.y * range);
#else
    float height = broad.r;
#endif

    float lines = line(fract(height * 4.0) - 0.5, 13.0) * smoothstep(0.3, 0.7, broad.a);
    color = mix(color, ripples.rgb * range, lines * ripples.a * shown);

    // In widths of the surf: solid up to 1, and crests that roll in from 4.
    float shore = surface.x * foamRate + (height - 0.5) * 2.6;
    float surf = clamp((1.1 - shore) * 5.0, 0.0, 1.0);
    float crest = line(fract(shore * 0.4 + time * 0.16 + broad.a) - 0.5, 8.0) * clamp(1.3 - shore * 0.3, 0.0, 0.8);
    color = mix(color, foam.rgb * ((0.68 + 0.32 * sun) * range), max(surf, crest) * foam.a * surface.y);
    result = vec4(color, 1.0);
}
