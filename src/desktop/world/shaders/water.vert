#include "view.glsl"
#include "pose.glsl"

uniform vec4 tint;
uniform float winter;

out vec4 paintAndShore;
out vec4 worldAndRange;

void main()
{
    vec3 world = vec4(position, 1.0) * pose();
    gl_Position = viewProjection * vec4(world, 1.0);
    vec3 paint = mix(color.rgb, brightness(color.rgb) * vec3(0.62, 0.92, 1.2), 0.75 * winter);
    paintAndShore = vec4(paint * tint.rgb, uv.x);
    worldAndRange = vec4(world, gl_Position.w);
}
