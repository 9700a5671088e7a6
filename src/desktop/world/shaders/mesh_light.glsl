// What the mesh shaders hand from vertex to fragment. The light is split at the shadow: what the sun adds is
// multiplied by how much of it gets through, and the rest, haze included, is ready.
#if defined(TEXTURED) || defined(BLENDED)
#define SHADED_LIGHT vec4
#else
#define SHADED_LIGHT vec3
#endif
#ifdef VERTEX_SHADER
#define PASSED out
#else
#define PASSED in
#endif

PASSED SHADED_LIGHT shadedLight; // With alpha where blending or a picture needs it.
#ifndef UNLIT
PASSED vec3 sunnedLight;
PASSED vec3 shadowPlace;
#endif
#ifdef TEXTURED
PASSED vec3 hazeLight;
PASSED vec2 place;
#endif
