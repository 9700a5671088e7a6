#include "view.glsl"
#include "pose.glsl"

void main()
{
    vec3 world = vec4(position, 1.0) * pose();
    gl_Position = vec4((worldToShadow * vec4(world, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
