// The ground's shade, laid over the part of the ground that it can reach.

// Where in its texture (xy), and where in that part, from 0 to 1 (zw).
BETWEEN vec4 at;

#ifdef VERTEX

// From the texture's square, with x and y from -1 to 1, to clip space.
uniform mat4 toClip;
// The part, in the texture: its lower and upper corners.
uniform vec4 area;

void main()
{
    at.zw = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    at.xy = mix(area.xy, area.zw, at.zw);
    gl_Position = toClip * vec4(at.xy * 2.0 - 1.0, 1, 1);
}

#else

uniform sampler2D shade;
uniform vec4 color;
out vec4 result;

void main()
{
    // Faint by now, it is faded out altogether towards the part's edges, so that no edge shows however plain the floor.
    vec2 inside = smoothstep(1.0, 0.8, abs(at.zw * 2.0 - 1.0));
    result = color * ((1.0 - exp(-3.0 * texture(shade, at.xy).r)) * inside.x * inside.y);
}

#endif
