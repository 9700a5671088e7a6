#include "view.glsl"

uniform sampler2D noise;

in vec3 sight;
out vec4 pixel;

void main()
{
    vec3 way = normalize(sight);
    float height = max(way.y, 0.0);
    float clear = 1.0 - 1.0 / (1.0 + height * (3.0 + 22.0 * height));
    vec3 color = mix(hazeColor, skyColor, clear);

    float sun = max(dot(way, toSun), 0.0);
    color += sunColor * (0.22 * pow(sun, 8.0) * clear + smoothstep(0.9990, 0.9996, sun));

    vec2 overhead = way.xz / (height + 0.16) * 0.085 + time * vec2(0.0009, 0.0004);
    float density = texture(noise, overhead).x * 0.8 + texture(noise, overhead * 3.7).y * 0.2;
    float cloud = smoothstep(0.52, 0.64, density) * smoothstep(0.01, 0.14, height);
    vec3 cloudColor = mix(mix(sunColor, vec3(1.0), 0.7), mix(hazeColor, skyLight, 0.2), smoothstep(0.6, 0.8, density));
    pixel = vec4(mix(color, cloudColor, cloud * 0.9), 1.0);
}
