layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // Bone, surface, sway.

// The three columns of each bone's world matrix. A mesh without a rig has one bone.
#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];
#define BONE 3 * int(traits.x)
#else
uniform vec4 bones[3];
#define BONE 0
#endif

mat3x4 pose()
{
    return mat3x4(bones[BONE], bones[BONE + 1], bones[BONE + 2]);
}
