uniform sampler2D scene;
uniform vec2 texel;

in vec2 place;
out vec4 pixel;

#if defined(OUTLINE)
uniform float width;
uniform vec3 outlineColor;

// The scene's alpha is 0 on outlined things.
float marked(vec2 offset)
{
    return 1.0 - texture(scene, place + offset * texel).a;
}

void main()
{
    float near = 0.0;
    for (int i = 0; i < 12; i++)
    {
        vec2 way = vec2(cos(float(i) * 0.5236), sin(float(i) * 0.5236));
        near += marked(way * width * (i % 3 == 0 ? 0.55 : 1.0));
    }
    float inside = marked(vec2(0.0));
    pixel = vec4(outlineColor, 1.0) * mix(min(near * 0.8, 1.0), 0.08, inside);
}
#else
#ifdef SMOOTH_EDGES
vec3 colorAt(ivec2 at)
{
    return texelFetch(scene, clamp(at, ivec2(0), textureSize(scene, 0) - 1), 0).rgb;
}

float shadeOf(vec3 color)
{
    return dot(color, vec3(0.35, 0.55, 0.1));
}

// Finds the way an edge runs from the four diagonal neighbours, and blurs along it: the mean of two bilinear samples
// a little over half a texel either way. PERF: those are mixed here from the eight neighbours, since a software
// renderer's filtered look-up costs as much as five plain fetches.
vec3 smoothed(vec3 color, ivec2 at)
{
    vec3 sw = colorAt(at + ivec2(-1, -1)), se = colorAt(at + ivec2(1, -1));
    vec3 nw = colorAt(at + ivec2(-1, 1)), ne = colorAt(at + ivec2(1, 1));
    float swShade = shadeOf(sw), seShade = shadeOf(se), nwShade = shadeOf(nw), neShade = shadeOf(ne);
    vec2 along = vec2(nwShade + neShade - swShade - seShade, swShade + nwShade - seShade - neShade);
    vec2 strength = abs(along);
    float most = max(strength.x, strength.y);
    if (most < 0.06)
        return color;
    // Both samples take the centre, the pair of side neighbours and one pair of opposite corners, in the same shares.
    vec2 reach = strength / most * 0.6, rest = 1.0 - reach;
    vec3 sides = colorAt(at + ivec2(-1, 0)) + colorAt(at + ivec2(1, 0));
    vec3 ends = colorAt(at + ivec2(0, -1)) + colorAt(at + ivec2(0, 1));
    vec3 corners = along.x * along.y > 0.0 ? sw + ne : nw + se;
    return rest.x * rest.y * color
        + 0.5 * (reach.x * rest.y * sides + rest.x * reach.y * ends + reach.x * reach.y * corners);
}
#endif

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 color = texelFetch(scene, at, 0).rgb;
#ifdef SMOOTH_EDGES
    color = smoothed(color, at);
#endif
    // A little more contrast, and corners that fall off into a cool dusk.
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.14);
    vec2 fromCenter = place - 0.5;
    float corner = dot(fromCenter, fromCenter) * 2.0;
    pixel = vec4(color * (1.0 - corner * corner * vec3(0.26, 0.23, 0.17)), 1.0);
}
#endif
