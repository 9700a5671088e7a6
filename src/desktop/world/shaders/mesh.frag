#include "view.glsl"
#include "shadow.glsl"
#include "mesh_light.glsl"

uniform sampler2D picture;
uniform float gray;
// For a solid, the alpha to write. For anything blended, 1 to cover what lies behind and 0 to add light.
uniform float cover;

out vec4 pixel;

void main()
{
    SHADED_LIGHT color = shadedLight;
#ifndef UNLIT
    color.rgb += sunnedLight * unshadowed(shadowPlace);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
    color *= vec4(mix(texel.rgb, vec3(brightness(texel.rgb)), gray) / max(texel.a, 0.004), texel.a);
    color.rgb += hazeLight;
#endif

#ifdef BLENDED
    pixel = vec4(color.rgb, cover) * color.a;
#else
    pixel = vec4(color.rgb, cover);
#ifdef TEXTURED
    if (texel.a < 0.5)
        discard;
#endif
#endif
}
