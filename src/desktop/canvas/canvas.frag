noperspective in vec3 lookup;
flat in vec4 tint;

uniform sampler2D picture;

out vec4 color;

void main()
{
#if defined(PLAIN)
    color = tint;
#elif defined(CUTOUT)
    color = tint * (1.0 - texture(picture, lookup.xy).a);
#else
    color = tint * texture(picture, lookup.xy);
#endif

#if defined(GREY)
    color.rgb = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)));
#elif defined(SHINE)
    color.rgb += vec3(0.55, 0.5, 0.36) * color.a * (1.0 - smoothstep(0.0, 0.2, abs(lookup.z)));
#endif
}
