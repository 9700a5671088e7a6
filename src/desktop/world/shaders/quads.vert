#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 seeThroughAndCover;

out vec2 place;
out vec4 paint;

void main()
{
    float range = distance(eye, position);
    float haze = hazeAt((viewProjection * vec4(position, 1.0)).w);
    float cover = seeThroughAndCover.y;
    place = vec2(uv.x, 1.0 - uv.y);
    paint = vec4(mix(color.rgb, hazeColor * cover, haze), cover) * color.a;

    // Only the depth comes nearer; the quad stays where it is on the screen.
    vec4 nearer = viewProjection * vec4(mix(position, eye, min(seeThroughAndCover.x / range, 0.5)), 1.0);
    gl_Position = viewProjection * vec4(position, 1.0);
    if (gl_Position.z > -gl_Position.w)
        gl_Position.z = max(nearer.z / nearer.w, -1.0) * gl_Position.w;
}
