// Bends a finished picture over the whole viewport.

BETWEEN vec2 shown;

#ifdef VERTEX

void main()
{
    shown = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    gl_Position = vec4(shown, 0, 1);
}

#else

uniform sampler2D picture;
uniform vec2 bend;
uniform vec4 tiling;
out vec4 result;

void main()
{
    vec2 plain = shown * (1.0 - bend.x - bend.y + dot(bend, shown * shown));
    result = texture(picture, (0.5 + 0.5 * plain) * tiling.xy + tiling.zw);
}

#endif
