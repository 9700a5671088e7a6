uniform sampler2DShadow shadowMap;

float unshadowed(vec3 place)
{
#ifdef FINE
    float light = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            light += texture(shadowMap, place + vec3(vec2(x, y) * shadowStep * 1.15, 0.0)) / 9.0;
#else
    // PERF: each look-up costs a software renderer a tenth of its frame.
    float light = texture(shadowMap, place);
#endif
    // Shadows fade out towards the map's edge, so that nobody sees where it ends.
    vec2 fromCenter = abs(place.xy - 0.5);
    return max(light, min(max(fromCenter.x, fromCenter.y) * 25.0 - 11.5, 1.0));
}
