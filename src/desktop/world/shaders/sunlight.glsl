#ifdef FINE
const float shadowReach = 2.2;
#else
const float shadowReach = 1.0;
#endif

// How much of the sun gets past the drifting clouds.
float pastClouds(vec3 world)
{
    vec2 p = world.xz + time * vec2(1.1, 0.5);
    vec3 waves = wave(p.x * vec3(0.011, -0.006, 0.019) + p.y * vec3(0.005, 0.014, -0.023));
    return 1.0 - cloudShade * clamp(dot(waves, vec3(0.9, 0.9, 0.5)) - 0.2, 0.0, 1.0);
}

// The light in the shade: cool from the sky, warm from the ground, and a little more on the sun's side.
vec3 shadeOn(vec3 normal)
{
    return mix(groundLight, skyLight, normal.y * 0.4 + 0.6) * (0.98 + 0.08 * dot(normal, toSun) + 0.05 * normal.x);
}

// What the sun adds. The sky's light gives way to it, which keeps sunlit faces warm.
vec3 sunOn(vec3 normal, vec3 shade)
{
    float facing = clamp(dot(normal, toSun), 0.0, 1.0);
    return (sunColor * 1.07 - shade * 0.72) * facing * (1.4 - 0.4 * facing);
}

// Looking the shadow up a little off the surface keeps the surface from shading itself in stripes.
vec3 placeInShadowMap(vec3 world, vec3 normal)
{
    return (worldToShadow * vec4(world + (normal * shadowReach + toSun * 0.6) * shadowTexel, 1.0)).xyz;
}
