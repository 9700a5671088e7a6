uniform sampler2D noise;

float foamAt(float shore, vec4 swell, vec4 ripple)
{
    vec3 tide = wave(time * vec3(0.13, 0.0, 0.0) + swell.x * 1.5);
    float ragged = shore + (ripple.w - 0.5) * 0.9;
    float lip = 1.0 - smoothstep(0.42, 0.55, ragged - 0.2 * tide.x);
    float crest = fract((shore + (swell.w - 0.5) * 2.0 + (ripple.z - 0.5) * 0.6) * 0.5 + time * 0.13);
    float breakers = smoothstep(0.0, 0.04, crest) * (1.0 - smoothstep(0.08, 0.24, crest));
    breakers *= (1.0 - smoothstep(0.8, 3.6, shore)) * smoothstep(0.32, 0.55, ripple.y);
    return max(lip * 0.92, breakers * 0.7) + 0.16 * (1.0 - smoothstep(0.3, 1.8, ragged));
}

vec3 water(vec3 paint, vec3 world, vec3 toEye, float range, float shore)
{
    vec4 swell = texture(noise, world.xz * vec2(0.017, 0.026) + time * vec2(0.0040, 0.0055));
    vec4 ripple = texture(noise, world.xz * vec2(0.052, 0.085) + swell.xy * 0.05 - time * vec2(0.011, -0.008));
    // Ripples smaller than a pixel would only shimmer.
    float detail = clamp(pixelsPerUnit * sqrt(abs(toEye.y)) / range * 0.25 - 0.2, 0.0, 1.0);

    vec2 slope = (swell.xy - 0.5) * 0.3 + (ripple.xy - 0.5) * 0.32 * detail;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    float sunlight = sunlightAt(world, shadowPlace(world + vec3(slope.x, 0.0, slope.y) * 1.5, vec3(0.0, 1.0, 0.0)));
    vec3 light = lightOn(normal, 0.35 + 0.65 * sunlight);

    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    float mirror = 0.04 + 0.7 * grazing * grazing * grazing * grazing;
    vec3 color = mix(paint * light, mix(skyColor, hazeColor, grazing), mirror);

    // Thin lines where the noise crosses a level, broken up so that they never close into rings.
    float crests = 1.0 - smoothstep(0.006, 0.03, abs(ripple.z * 0.62 + swell.z * 0.38 - 0.55));
    crests *= smoothstep(0.42, 0.62, ripple.x);
    color += (paint * 0.14 + 0.06) * crests * detail * light;
    float towardsSun = max(dot(normal, normalize(toSun + toEye)), 0.0);
    float glints = smoothstep(0.0, 0.03, ripple.z * 0.6 + swell.w * 0.4 - 0.80 + 0.13 * pow(towardsSun, 24.0));
    color += sunColor * glints * sunlight * detail * 0.6;

    return mix(color, vec3(0.93, 0.97, 0.98) * min(light, 1.0), min(foamAt(shore, swell, ripple), 1.0));
}
