uniform sampler2DShadow shadowMap;

float unshadowed(vec3 place)
{
#ifdef FINE
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(shadowMap, place + vec3(vec2(x, y) * shadowStep * 1.15, 0.0));
    float light = sum / 9.0;
#else
    vec3 apart = vec3(0.5, 0.5, 0.0) * shadowStep;
    float light = 0.5 * (texture(shadowMap, place + apart) + texture(shadowMap, place - apart));
#endif
    // Shadows fade out towards the map's edge, so that nobody sees where it ends.
    vec2 fromCenter = abs(place.xy - 0.5);
    return max(light, clamp(max(fromCenter.x, fromCenter.y) * 25.0 - 11.5, 0.0, 1.0));
}

// How much of the sun gets past the clouds and whatever casts shadows.
float sunlightAt(vec3 world, vec3 shadowPlace)
{
    vec2 p = world.xz + time * vec2(1.1, 0.5);
    vec3 waves = wave(p.x * vec3(0.011, -0.006, 0.019) + p.y * vec3(0.005, 0.014, -0.023));
    float cloud = clamp(dot(waves, vec3(0.9, 0.9, 0.5)) - 0.2, 0.0, 1.0);
    return unshadowed(shadowPlace) * (1.0 - cloudShade * cloud);
}

// The sky's light gives way to the sun's, which keeps sunlit faces warm and the shade cool.
vec3 lightOn(vec3 normal, float sunlight)
{
    float facing = dot(normal, toSun);
    float sun = clamp(facing, 0.0, 1.0);
    sun *= (1.3 - 0.3 * sun) * sunlight;
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.35 + 0.65) * (1.04 + 0.12 * facing + 0.06 * normal.x);
    return ambient * (1.0 - 0.72 * sun) + sunColor * (1.06 * sun);
}
