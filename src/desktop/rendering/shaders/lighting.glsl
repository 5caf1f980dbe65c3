// Faces are flat, so all lighting is done at the vertices and a pixel only asks whether the sun reaches it.
// Point lights and fog are left out unless POINTS_AND_FOG is defined: most frames have neither, and a software
// rasteriser would work through both for every vertex all the same, skipping nothing that a uniform turns off.
out vec3 shade;   // the colour in shadow
out vec3 sunlit;  // what the sun adds
out vec3 sunPoint;

vec3 ambientLight(vec3 world, vec3 n)
{
    vec3 light = skyLevel + skyTilt * n.y + fillColor * max(dot(n, toFill), 0.0);
#ifdef POINTS_AND_FOG
    for (int i = 0; i < int(pointCount); i++)
    {
        vec3 away = pointPlace[i].xyz - world;
        float fall = max(1.0 - dot(away, away) * pointPlace[i].w, 0.0);
        light += pointColor[i].rgb * fall * fall * max(dot(n, normalize(away)) * 0.7 + 0.3, 0.0);
    }
#endif
    return light;
}

// A smooth wave of period 1 in 0..1, far cheaper than a sine on a software rasteriser.
vec3 wave(vec3 x)
{
    vec3 t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t);
}

// Sets the outputs, seen through mist and haze. Returns how much of the surface shows.
float finish(vec3 world, vec3 n, vec3 inShade, vec3 inSun)
{
    float mist = 0.0;
#ifdef POINTS_AND_FOG
    if (fogColor.a > 0.0)
    {
        vec2 p = world.xz - fogOffset;
        vec3 waves = wave(vec3(dot(p, vec2(0.05, 0.13)), dot(p, vec2(-0.11, 0.07)), dot(p, vec2(0.13, 0.23))));
        float banks = smoothstep(0.2, 0.8, dot(waves, vec3(0.45, 0.35, 0.2)));
        mist = fogColor.a * clamp((fogTop - world.y) * fogRate, 0.0, 1.0) * mix(1.0, banks, fogPatchiness);
    }
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
    float haze = clamp(gl_Position.w * hazeRate + hazeOffset, 0.0, 1.0);
    float clear = (1.0 - mist) * (1.0 - haze);
    shade = mix(mix(inShade + inSun * (1.0 - shadowStrength), fogColor.rgb, mist), background, haze) * range;
    sunlit = inSun * (shadowStrength * clear * range);
    sunPoint = (sunMap * vec4(world + n * 0.025, 1.0)).xyz;
    return clear;
}
