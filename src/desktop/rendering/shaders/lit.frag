#include sunlight.glsl

in vec2 texel;
in vec3 emitted;
in float alpha;
in vec4 cut;
uniform sampler2D mainTexture;
uniform sampler2D emissionMap;
uniform sampler2D noise;
out vec4 result;

void main()
{
    result = vec4(shade + sunlit * sunlight(), 1.0);
#ifdef TEXTURED
    result.rgb = result.rgb * texture(mainTexture, texel).rgb + emitted * texture(emissionMap, texel).rgb;
#endif
#ifdef DISSOLVE
    float over = cut.z + (texture(noise, cut.xy).r - 0.45) * cut.w;
    if (over > 0.0)
        discard;
    result.rgb = mix(result.rgb, vec3(2.2, 1.7, 0.8) * range, smoothstep(-0.4, -0.1, over));
#endif
#ifdef TRANSLUCENT
    result *= alpha;
#endif
}
