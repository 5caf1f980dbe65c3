// Copies depths texel for texel, from where the picture being drawn lies in a larger one.
uniform sampler2D source;
uniform ivec2 offset;

void main()
{
    gl_FragDepth = texelFetch(source, ivec2(gl_FragCoord.xy) + offset, 0).r;
}
