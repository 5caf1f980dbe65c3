// What holds for a whole frame. Keep in step with FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunProjection;
    vec3 eye;        float time;
    vec3 toSun;      float range;        // scales light into the target's 0..1
    vec3 sunColor;   float shadowTexel;
    vec3 toFill;     float shadowStrength;
    vec3 fillColor;  float hazeOffset;   // haze is depth * hazeRate + hazeOffset
    vec3 skyLevel;   float hazeRate;     // the sky's light on an upright face
    vec3 skyTilt;    float pointCount;   // what it adds to a face turned up, and takes from one turned down
    vec3 background; float fogPatchiness;
    vec4 fogColor;
    vec2 fogOffset;  float fogTop; float fogRate;
    vec4 pointPlace[4];                  // w: 1 / range²
    vec4 pointColor[4];
    mat4 sunMap;                         // from the world to 0..1 in the shadow map, a little towards the sun
};
