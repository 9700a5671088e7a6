#include "view.glsl"
#include "shadow.glsl"

uniform sampler2D picture;
uniform float gray;
// For a solid, the alpha to write. For anything blended, 1 to cover what lies behind and 0 to add light.
uniform float cover;

in vec4 shadedAndAlpha;
in vec4 sunnedAndRange;
in vec3 shadowPlace;
#ifdef TEXTURED
in vec2 place;
#endif
out vec4 pixel;

void main()
{
    vec4 color = shadedAndAlpha;
#ifndef UNLIT
    color.rgb += sunnedAndRange.rgb * unshadowed(shadowPlace);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
    color *= vec4(mix(texel.rgb, vec3(brightness(texel.rgb)), gray) / max(texel.a, 0.004), texel.a);
#endif

    float haze = hazeAt(sunnedAndRange.w);
#ifdef BLENDED
    pixel = vec4(mix(color.rgb, hazeColor * cover, haze), cover) * color.a;
#else
    pixel = vec4(mix(color.rgb, hazeColor, haze), cover);
#ifdef TEXTURED
    if (texel.a < 0.5)
        discard;
#endif
#endif
}
