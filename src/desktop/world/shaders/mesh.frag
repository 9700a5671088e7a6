#ifdef DEPTH
void main() { }
#else
#include "view.glsl"
#include "sunlight.glsl"

uniform sampler2D picture;
uniform vec4 rim;
uniform vec2 flashAndGray;
// What the alpha written is made of: a share of the surface's own, and a constant.
uniform vec2 alphaMix;
uniform bool isBlended;

in vec4 albedo;
in vec4 worldAndGlow;
in vec4 normalAndMetal;
#if defined(TEXTURED) || defined(WATER)
in vec2 place;
#endif
out vec4 pixel;

vec3 shadowPlace(vec3 world, vec3 normal)
{
    // Looking the shadow up a little off the surface keeps the surface from shading itself in stripes.
    return (worldToShadow * vec4(world + (normal * 1.7 + toSun * 0.8) * shadowTexel, 1.0)).xyz;
}

#ifdef WATER
#include "water.glsl"
#endif

vec3 lit(vec3 paint, vec3 world, vec3 toEye)
{
    vec3 normal = normalAndMetal.xyz;
    float sunlight = sunlightAt(world, shadowPlace(world, normal));
    vec3 color = paint * lightOn(normal, sunlight);
    if (normalAndMetal.w > 0.0)
    {
        float glint = max(dot(normal, normalize(toSun + toEye)), 0.0);
        glint *= glint;
        glint *= glint;
        glint *= glint;
        float mirroredSky = reflect(-toEye, normal).y;
        vec3 sheen = color * (0.9 + 0.2 * mirroredSky) + (paint * 0.5 + 0.22) * sunColor * glint * glint * sunlight;
        color = mix(color, sheen, normalAndMetal.w);
    }
    return mix(color, paint * 1.2, worldAndGlow.w);
}

void main()
{
    vec4 surface = albedo;
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
    if (!isBlended && texel.a < 0.5)
        discard;
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 world = worldAndGlow.xyz;
    float range = distance(eye, world);
    vec3 toEye = (eye - world) / range;

#if defined(WATER)
    vec3 color = water(surface.rgb, world, toEye, range, place.x);
#elif defined(UNLIT)
    vec3 color = surface.rgb;
#else
    vec3 color = lit(surface.rgb, world, toEye);
#endif

#ifdef MARKED
    float edge = 1.0 - abs(dot(normalAndMetal.xyz, toEye));
    color = mix(color, vec3(brightness(color)), flashAndGray.y);
    color = mix(color, rim.rgb, rim.a * min(0.2 + 1.3 * edge * edge, 1.0));
    color = mix(color, vec3(1.0, 0.97, 0.9), flashAndGray.x);
#endif

    // Light that is added fades in the haze; everything else takes its colour.
    float alpha = surface.a * alphaMix.x + alphaMix.y;
    color = mix(color, hazeColor * float(!isBlended || alphaMix.x > 0.0), hazeAt(range));
    pixel = vec4(color * (isBlended ? surface.a : 1.0), alpha);
}
#endif
