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
float shadeAt(ivec2 at)
{
    return dot(texelFetch(scene, clamp(at, ivec2(0), textureSize(scene, 0) - 1), 0).rgb, vec3(0.35, 0.55, 0.1));
}

// Finds the way an edge runs from the four diagonal neighbours, and blurs along it.
vec3 smoothed(vec3 color, ivec2 at)
{
    float sw = shadeAt(at + ivec2(-1, -1)), se = shadeAt(at + ivec2(1, -1));
    float nw = shadeAt(at + ivec2(-1, 1)), ne = shadeAt(at + ivec2(1, 1));
    vec2 along = vec2(nw + ne - sw - se, sw + nw - se - ne);
    vec2 strength = abs(along);
    float most = max(strength.x, strength.y);
    if (most < 0.06)
        return color;
    vec2 reach = along / most * texel * 0.6;
    return 0.5 * (texture(scene, place + reach).rgb + texture(scene, place - reach).rgb);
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
