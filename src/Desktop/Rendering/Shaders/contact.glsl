// The casters seen from above: how close each comes to the ground, 1 on it and 0 at the top of the reach. The red channel
// holds the shade that this leaves, the green one the closeness itself. Blended to the greatest, so the lowest part counts.

BETWEEN float closeness;

#ifdef VERTEX

layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1);
    closeness = 0.5 + 0.5 * gl_Position.z;
}

#else

out vec4 result;

void main() { result = vec4(closeness * closeness * sqrt(closeness), closeness, 0, 0); }

#endif
