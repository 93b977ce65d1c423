// A hull, swollen by the same number of pixels however far away it is.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 outwards;
uniform mat4 toView, normalToView, projection;
uniform float width;

void main()
{
    vec4 seen = toView * vec4(position, 1);
    float away = max((projection * seen).w, 0.0);
    seen.xyz += normalize(mat3(normalToView) * outwards) * (length(outwards) * width * away);
    gl_Position = projection * seen;
}

#else

uniform vec4 color;
out vec4 result;

void main() { result = color; }

#endif
