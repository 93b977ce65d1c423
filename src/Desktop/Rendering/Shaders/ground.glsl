// The ground's shade, laid over the square of ground that its texture covers.

BETWEEN vec2 at;

#ifdef VERTEX

// From the square, with x and y from -1 to 1, to clip space.
uniform mat4 toClip;

void main()
{
    at = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = toClip * vec4(at * 2.0 - 1.0, 1, 1);
}

#else

uniform sampler2D shade;
uniform vec4 color;
out vec4 result;

void main()
{
    // Faint by now, it is faded out altogether towards the square's edges, so that no edge shows however plain the floor.
    vec2 inside = smoothstep(1.0, 0.8, abs(at * 2.0 - 1.0));
    result = color * ((1.0 - exp(-3.0 * texture(shade, at).r)) * inside.x * inside.y);
}

#endif
