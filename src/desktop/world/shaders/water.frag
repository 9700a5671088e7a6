#include "view.glsl"
#include "sunlight.glsl"
#include "shadow.glsl"

uniform sampler2D noise;

in vec4 paintAndShore;
in vec4 worldAndRange;
out vec4 pixel;

const vec3 UP = vec3(0.0, 1.0, 0.0);

float rise(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

// A ragged lip at the shore, and broken lines that roll in towards it.
float foamAt(float shore, vec4 swell, vec4 ripple)
{
    float ragged = shore + (ripple.w - 0.5) * 0.8;
    float lip = rise(0.44, 0.36, ragged - 0.18 * wave(vec3(time * 0.13 + swell.x * 1.5)).x);
    float crest = fract((shore + (swell.w - 0.5) * 2.0 + (ripple.z - 0.5) * 0.7) * 0.55 + time * 0.13);
    float breakers = rise(0.0, 0.03, crest) * rise(0.2, 0.06, crest);
    breakers *= rise(4.2, 0.8, shore) * rise(0.36, 0.52, ripple.y);
    return min(max(lip * 0.85, breakers * 0.75) + 0.14 * rise(1.8, 0.3, ragged), 1.0);
}

// Thin crests that run across the wind, each with a darker trough before it.
float waveletsAt(vec2 place, vec4 swell, vec4 ripple)
{
    float phase = fract(dot(place, vec2(0.42, 0.16)) + swell.z * 2.4 + ripple.z * 0.55 + time * 0.11);
    float strength = rise(0.46, 0.66, ripple.w * 0.65 + swell.w * 0.35);
    return strength * (rise(0.0, 0.04, phase) * rise(0.08 + 0.2 * strength, 0.05, phase) - 0.3 * rise(0.6, 1.0, phase));
}

float glintsAt(vec2 place, vec4 swell, vec4 ripple)
{
    vec2 wobbly = place + ripple.xy * 1.6;
    vec3 phase = wobbly.x * vec3(1.1, -0.5, 0.23) + wobbly.y * vec3(0.3, 0.7, -0.41);
    vec3 waves = wave(phase + time * vec3(0.3, -0.2, 0.5));
    return rise(2.72, 2.9, waves.x + waves.y + waves.z) * rise(0.48, 0.62, swell.y);
}

void main()
{
    vec3 world = worldAndRange.xyz, paint = paintAndShore.rgb;
    vec3 toEye = normalize(eye - world);
    vec4 swell = texture(noise, world.xz * vec2(0.017, 0.012) + time * vec2(0.0030, 0.0022));
    vec4 ripple = texture(noise, world.xz * vec2(0.075, 0.045) - time * vec2(0.010, -0.005));
    // Ripples smaller than a pixel would only shimmer.
    float detail = rise(1.0, 7.0, pixelsPerUnit * abs(toEye.y) / worldAndRange.w);

    vec2 slope = (swell.xy - 0.5) * 0.16 + (ripple.xy - 0.5) * (0.08 + 0.1 * detail);
    float sunlight = pastClouds(world) * unshadowed(placeInShadowMap(world + vec3(slope.x, 0.0, slope.y) * 3.0, UP));
    vec3 shade = shadeOn(UP);
    vec3 light = shade + sunOn(UP, shade) * (0.3 + 0.7 * sunlight) * (1.0 + dot(slope, toSun.xz) * 2.0);

    float grazing = clamp(1.0 - toEye.y - dot(slope, toEye.xz), 0.0, 1.0);
    float mirror = 0.04 + 0.62 * grazing * grazing * grazing * grazing;
    vec3 color = mix(paint * light, mix(skyColor, hazeColor, grazing), mirror);
    color += (paint * 0.2 + 0.11) * light * waveletsAt(world.xz, swell, ripple) * detail;
    color += sunColor * glintsAt(world.xz, swell, ripple) * sunlight * detail * 0.8;
    color = mix(color, vec3(0.93, 0.97, 0.96) * min(light + 0.05, 1.0), foamAt(paintAndShore.a, swell, ripple));
    pixel = vec4(mix(color, hazeColor, hazeAt(worldAndRange.w)), 1.0);
}
