#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // Bone, surface, sway.

// The three columns of each bone's world matrix. A mesh without a rig has one bone.
#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];
#else
uniform vec4 bones[3];
#endif

#ifndef DEPTH
uniform vec3 primary;
uniform vec3 secondary;
uniform vec4 tint;
uniform float winter;
uniform vec4 uvScaleAndOffset;

out vec4 albedo;
out vec4 worldAndGlow;
out vec4 normalAndMetal;
#if defined(TEXTURED) || defined(WATER)
out vec2 place;
#endif

const float PRIMARY = 1.0, SECONDARY = 2.0, GLOW = 3.0, METAL = 4.0, TRODDEN = 5.0;

vec3 inWinter(vec3 summer, float upward)
{
    vec3 faded = mix(summer, brightness(summer) * vec3(0.96, 1.0, 1.08), 0.35);
    vec3 snow = vec3(0.84, 0.88, 0.95) * (0.8 + 0.36 * brightness(summer));
    return mix(mix(summer, faded, winter), snow, winter * smoothstep(0.85 - 0.55 * winter, 1.1 - 0.5 * winter, upward));
}

vec3 paint(float surface, float upward)
{
    vec3 paint = color.rgb * (surface == PRIMARY ? primary : surface == SECONDARY ? secondary : vec3(1.0));
#if !defined(SKINNED) && !defined(WATER) && !defined(UNLIT)
    if (winter > 0.0 && surface == 0.0)
        paint = inWinter(paint, upward);
    if (surface == TRODDEN)
        paint = mix(paint, brightness(paint) * vec3(1.1, 1.12, 1.22), 0.7 * winter);
#endif
    return paint;
}

vec3 windAt(vec3 world)
{
    vec3 gusts = wave(time * vec3(0.23, 0.61, 0.93) - (world.x + 0.6 * world.z) * vec3(0.03, 0.21, 0.47) + world.y * 0.13);
    return vec3(0.13 * gusts.x + 0.06 * gusts.y, 0.03 * gusts.z, 0.07 * gusts.x + 0.08 * gusts.z);
}
#endif

void main()
{
#ifdef SKINNED
    int bone = 3 * int(traits.x);
#else
    const int bone = 0;
#endif
    mat3x4 pose = mat3x4(bones[bone], bones[bone + 1], bones[bone + 2]);
    vec3 world = vec4(position, 1.0) * pose;
#ifdef DEPTH
    gl_Position = worldToShadow * vec4(world, 1.0) * vec4(2.0, 2.0, 2.0, 1.0) - vec4(1.0, 1.0, 1.0, 0.0);
#else
    // The cofactors keep normals true under an uneven scale.
    vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
    vec3 yz = cross(y, z);
    vec3 facing = normalize(normal * mat3(yz, cross(z, x), cross(x, y)) * sign(dot(x, yz)));

    albedo = vec4(paint(traits.y, facing.y), color.a) * tint;
    // Light is worked out where the vertex rests, or a swaying tree would move through its own kept shadow.
    worldAndGlow = vec4(world, traits.y == GLOW);
    normalAndMetal = vec4(facing, traits.y == METAL);
#ifdef WATER
    place = uv;
#elif defined(TEXTURED)
    place = uv * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
    place.y = 1.0 - place.y;
#endif
    if (traits.z > 0.0)
        world += windAt(world) * (traits.z / 255.0);
    gl_Position = viewProjection * vec4(world, 1.0);
#endif
}
