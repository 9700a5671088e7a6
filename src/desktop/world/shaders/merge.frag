// Lays what the draw lanes drew over the scene, pixel by pixel, wherever the nearest of them lies nearer. A lane
// clears only its depths: its colours count only where it drew.
uniform sampler2D drawn0;
uniform sampler2D depths0;
#if LANES > 1
uniform sampler2D drawn1;
uniform sampler2D depths1;
#endif

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths0, at, 0).r;
#if LANES > 1
    float other = texelFetch(depths1, at, 0).r;
    if (other < depth)
    {
        pixel = texelFetch(drawn1, at, 0);
        gl_FragDepth = other;
        return;
    }
#endif
    if (depth >= 1.0)
        discard;
    pixel = texelFetch(drawn0, at, 0);
    gl_FragDepth = depth;
}
