// A rectangle with round corners, a border, a blurred edge or a wedge left out.

uniform vec2 halfSize;

// The point in the plate's own units (xy), and in its texture (zw).
BETWEEN vec4 point;

#ifdef VERTEX

uniform mat4 toClip;
uniform float margin;
uniform vec4 tiling;

void main()
{
    point.xy = (vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0) * (halfSize + margin);
    point.zw = (0.5 + 0.5 * point.xy / halfSize) * tiling.xy + tiling.zw;
    gl_Position = toClip * vec4(point.xy, 0, 1);
}

#else

// The corner radius, the border's width, the blur, and the part of a turn that is filled.
uniform vec4 shape;
uniform vec4 color, borderColor;
uniform sampler2D picture;
out vec4 result;

float outside(float radius)
{
    vec2 q = abs(point.xy) - halfSize + radius;
    return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
}

void main()
{
    result = color;
    float perPixel = inversesqrt(0.5 * (dot(dFdx(point.xy), dFdx(point.xy)) + dot(dFdy(point.xy), dFdy(point.xy))));
#ifdef TEXTURED
    result *= texture(picture, point.zw);
#endif
#ifdef ROUNDED
    float edge = outside(shape.x);
    vec4 line = borderColor * clamp(0.5 + (edge + shape.y) * perPixel, 0.0, 1.0);
    result = (line + result * (1.0 - line.a)) * clamp(0.5 - edge * perPixel, 0.0, 1.0);
#endif
#ifdef BLURRED
    // Blurring rounds a corner further.
    float radius = min(length(shape.xz), min(halfSize.x, halfSize.y));
    result *= 1.0 - smoothstep(-shape.z, shape.z, outside(radius));
#endif
#ifdef WEDGE
    const float Turn = 6.2831853;
    float angle = mod(atan(point.x, point.y), Turn);
    result *= clamp(0.5 + (shape.w * Turn - angle) * length(point.xy) * perPixel, 0.0, 1.0);
#endif

    // What is left clear around the shape would change nothing, but blending it costs as much as the rest.
    if (result == vec4(0.0)) discard;
}

#endif
