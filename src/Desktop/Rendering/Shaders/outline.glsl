// A hull, swollen by the same number of pixels however far away it is.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 outwards;
// 1 for a point of a rim that stays on the surface. A hull has none, which reads as 0: all of it swells.
layout(location = 4) in float onSurface;
uniform mat4 toView, normalToView, projection;
uniform float width, sink;

void main()
{
    vec4 seen = toView * vec4(position, 1);
    float away = max((projection * seen).w, 0.0);
    seen.xyz += normalize(mat3(normalToView) * outwards) * (length(outwards) * width * away * (1.0 - onSurface));
    gl_Position = projection * seen;
    // Its depth is that of a point further off, so that where it barely crosses a crease of the surface it stays hidden
    // instead of showing as a dotted line. Where it shows, it stays where it was.
    vec4 behind = projection * vec4(seen.xy, seen.z + sink * width * away, 1);
    gl_Position.z = behind.z / behind.w * gl_Position.w;
}

#else

uniform vec4 color;
out vec4 result;

void main() { result = color; }

#endif
