layout(location = 0) in vec2 corner;

// The view's axes, with right and up as long as half the view is at a distance of 1.
uniform vec3 right;
uniform vec3 up;
uniform vec3 forward;

out vec3 sight;

void main()
{
    sight = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
