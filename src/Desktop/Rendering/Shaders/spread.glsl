// Spreads the ground's shade along one direction, each texel's the wider the higher the part that cast it. It is gathered:
// every texel takes from those neighbours whose spread reaches it. The red channel holds the shade, the green one the
// closeness of what cast it, which the next pass spreads by.

BETWEEN vec2 at;

#ifdef VERTEX

void main()
{
    at = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(at * 2.0 - 1.0, 0, 1);
}

#else

const int Taps = 16;

uniform sampler2D source;
uniform vec2 step;
// In texels: the spread where a part touches the ground, and how much it grows up to the top of the reach.
uniform vec2 spread;
out vec4 result;

void main()
{
    float shade = 0.0, closeness = 0.0;
    for (int i = -Taps; i <= Taps; i++)
    {
        vec2 texel = texture(source, at + step * float(i)).rg;
        float width = spread.x + spread.y * (1.0 - texel.g), x = float(i) / width;
        float part = texel.r * exp(-0.5 * x * x) / width;
        shade += part;
        closeness += part * texel.g;
    }
    result = vec4(0.3989423 * shade, shade > 0.0 ? closeness / shade : 0.0, 0, 0);
}

#endif
