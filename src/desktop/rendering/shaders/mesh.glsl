// A vertex of an instanced mesh. Keep in step with Vertex and Instance.
#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in float glow;
layout(location = 4) in vec2 uv;
layout(location = 5) in vec4 axisX;     // w: specular
layout(location = 6) in vec4 axisY;     // w: fade
layout(location = 7) in vec4 axisZ;     // w: cut-off height, or a shield's speed
layout(location = 8) in vec4 origin;    // w: noise strength, or a shield's cell density
layout(location = 9) in vec4 baseColor;
layout(location = 10) in vec4 emission; // w: 1 when it stands in for the mesh's own glow
layout(location = 11) in vec4 tiling;   // zw: offset

// A PLAIN copy is only moved, neither turned nor scaled, and its axes are not read.
vec3 worldPosition()
{
#ifdef PLAIN
    return origin.xyz + position;
#else
    return origin.xyz + mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * position;
#endif
}

// A scaled placement is undone along each axis.
vec3 worldNormal()
{
#ifdef PLAIN
    return normal;
#else
    vec3 squares = vec3(dot(axisX.xyz, axisX.xyz), dot(axisY.xyz, axisY.xyz), dot(axisZ.xyz, axisZ.xyz));
    return normalize(mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * (normal / (squares + 1e-12)));
#endif
}
