#include "view.glsl"

uniform sampler2D picture;
uniform float gray;

in vec2 place;
in vec4 paint;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = paint * texture(picture, place);
#else
    pixel = paint;
#endif
    pixel.rgb = mix(pixel.rgb, vec3(brightness(pixel.rgb)), gray);
}
