// Mirrors ViewBlock.Values.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowTexel; // In world units.
    vec3 sunColor;
    float cloudShade;
    vec3 skyLight;
    float hazeStart;
    vec3 groundLight;
    float hazeRate;
    vec3 skyColor;
    float shadowStep; // In the shadow map's units.
    vec3 hazeColor;
    float pixelsPerUnit; // At a distance of 1.
};

float hazeAt(float range)
{
    float t = clamp((range - hazeStart) * hazeRate, 0.0, 1.0);
    return t * (2.0 - t) * min(t * 4.0, 1.0);
}

// Close to sin(2 pi x), and several times cheaper on a software renderer.
vec3 wave(vec3 x)
{
    vec3 t = fract(x) * 2.0 - 1.0;
    return 4.0 * t * (abs(t) - 1.0);
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}
