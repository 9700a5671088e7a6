layout(location = 0) in vec2 position;
layout(location = 1) in vec3 cornerLookup;
layout(location = 2) in vec4 cornerTint;

noperspective out vec3 lookup;
flat out vec4 tint;

void main()
{
    lookup = cornerLookup;
    tint = cornerTint;
    gl_Position = vec4(position, 0.0, 1.0);
}
