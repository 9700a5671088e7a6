// Lays what a draw lane drew over the scene, pixel by pixel, wherever it lies nearer.
uniform sampler2D drawn;
uniform sampler2D depths;

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, at, 0).r;
    if (depth >= 1.0)
        discard;
    gl_FragDepth = depth;
    pixel = texelFetch(drawn, at, 0);
}
