#include "view.glsl"
#include "pose.glsl"

uniform vec4 tint;

out vec4 paintAndShore;
out vec4 worldAndRange;

void main()
{
    vec3 world = vec4(position, 1.0) * pose();
    gl_Position = viewProjection * vec4(world, 1.0);
    paintAndShore = vec4(color.rgb * tint.rgb, uv.x);
    worldAndRange = vec4(world, gl_Position.w);
}
