// PERF: faces are flat, so all but the shadow is worked out for each vertex, haze included. A software renderer runs
// both sides of every branch, so what a mesh does not need is left out by defines.
#include "view.glsl"
#include "pose.glsl"
#include "sunlight.glsl"

uniform vec3 unscale; // One over the square of each axis's scale, which keeps normals true.
uniform vec3 primary;
uniform vec3 secondary;
uniform vec4 tint;
uniform vec4 rim;
uniform float flash;
uniform float gray;
uniform float winter;
uniform vec4 uvScaleAndOffset;
uniform float cover;

#include "mesh_light.glsl"

const float PLAIN = 0.0, PRIMARY = 1.0, SECONDARY = 2.0, GLOW = 3.0, METAL = 4.0, TRODDEN = 5.0;

vec3 inWinter(vec3 summer, float surface, float upward)
{
    vec3 faded = mix(summer, brightness(summer) * vec3(0.96, 1.0, 1.08), 0.35 * winter);
    vec3 snow = vec3(0.84, 0.88, 0.95) * (0.8 + 0.36 * brightness(summer));
    vec3 snowy = mix(faded, snow, winter * smoothstep(0.85 - 0.55 * winter, 1.1 - 0.5 * winter, upward));
    vec3 slushy = mix(summer, brightness(summer) * vec3(1.1, 1.12, 1.22), 0.7 * winter);
    return surface == PLAIN ? snowy : surface == TRODDEN ? slushy : summer;
}

vec3 windAt(vec3 world)
{
    vec3 phase = time * vec3(0.23, 0.61, 0.93) - (world.x + 0.6 * world.z) * vec3(0.03, 0.21, 0.47);
    vec3 gusts = wave(phase + world.y * 0.13);
    return vec3(0.13 * gusts.x + 0.06 * gusts.y, 0.03 * gusts.z, 0.07 * gusts.x + 0.08 * gusts.z);
}

void addSheen(vec3 paint, vec3 facing, vec3 toEye, inout vec3 shaded, inout vec3 sunned)
{
    float glint = max(dot(facing, normalize(toSun + toEye)), 0.0);
    for (int i = 0; i < 4; i++)
        glint *= glint;
    float mirroredSky = 0.92 + 0.2 * reflect(-toEye, facing).y;
    shaded *= mirroredSky;
    sunned = sunned * mirroredSky + (paint * 0.4 + 0.2) * sunColor * glint;
}

void addMarks(float edge, inout vec3 shaded, inout vec3 sunned)
{
    float rimmed = rim.a * min(0.16 + edge * edge, 0.85);
    shaded = mix(shaded, vec3(brightness(shaded)), gray);
    shaded = mix(mix(shaded, rim.rgb, rimmed), vec3(1.0, 0.97, 0.9), flash);
    sunned = mix(sunned, vec3(brightness(sunned)), gray) * (1.0 - rimmed) * (1.0 - flash);
}

void main()
{
    mat3x4 toWorld = pose();
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 facing = normalize(vec4(normal * unscale, 0.0) * toWorld);
    vec3 toEye = normalize(eye - world);
    float surface = traits.y;

    vec3 paint = color.rgb * (surface == PRIMARY ? primary : surface == SECONDARY ? secondary : vec3(1.0));
#ifdef WINTER
    paint = inWinter(paint, surface, facing.y);
#endif
    paint *= tint.rgb;

#ifdef UNLIT
    vec3 shaded = paint, sunned = vec3(0.0);
#else
    vec3 shade = shadeOn(facing);
    vec3 shaded = paint * (surface == GLOW ? vec3(1.2) : shade);
    vec3 sunned = paint * sunOn(facing, shade) * (surface == GLOW ? 0.0 : pastClouds(world));
#endif
#ifdef METALLIC
    if (surface == METAL)
        addSheen(paint, facing, toEye, shaded, sunned);
#endif
#ifdef MARKED
    addMarks(1.0 - abs(dot(facing, toEye)), shaded, sunned);
#endif
#ifdef TEXTURED
    place = uv * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
    place.y = 1.0 - place.y;
#endif

#ifndef UNLIT
    // The shadow is looked up where the vertex rests, or a swaying tree would move through its own.
    shadowPlace = placeInShadowMap(world, facing);
#endif
#ifdef SWAYING
    world += windAt(world) * (traits.z / 255.0);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

    // Haze veils the light that reaches the eye and adds its own, so both parts are ready for the shadow.
    float haze = hazeAt(gl_Position.w);
#ifdef BLENDED
    vec3 veil = hazeColor * cover * haze;
#else
    vec3 veil = hazeColor * haze;
#endif
#ifdef TEXTURED
    // The picture colours the light before the haze does.
    hazeLight = veil;
    shadedLight = vec4(shaded * (1.0 - haze), color.a * tint.a);
#elif defined(BLENDED)
    shadedLight = vec4(shaded * (1.0 - haze) + veil, color.a * tint.a);
#else
    shadedLight = shaded * (1.0 - haze) + veil;
#endif
#ifndef UNLIT
    sunnedLight = sunned * (1.0 - haze);
#endif
}
