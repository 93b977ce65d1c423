// A mesh's surface. Directions are in view space, and light is mixed on the colours as they are shown.

BETWEEN vec4 normalAndAccent;
#ifdef TEXTURED
BETWEEN vec2 uv;
#endif
#ifdef SHADOWED
BETWEEN vec3 inShadowMap;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coordinates;
layout(location = 3) in float accent;
uniform mat4 toClip, normalToView, toShadow, normalToShadow;
uniform vec4 tiling;

void main()
{
    gl_Position = toClip * vec4(position, 1);
    normalAndAccent = vec4(0, 0, 0, accent);
#ifdef LIT
    normalAndAccent.xyz = normalize(mat3(normalToView) * normal);
#endif
#ifdef TEXTURED
    uv = coordinates * tiling.xy + tiling.zw;
#endif
#ifdef SHADOWED
    inShadowMap = (toShadow * vec4(position, 1)).xyz + mat3(normalToShadow) * normalAndAccent.xyz;
#endif
}

#else

uniform vec4 color, accentColor;
uniform vec3 toLight, halfway, up;
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
out vec4 result;

const vec3 Ground = vec3(0.465, 0.425, 0.39), Sky = vec3(0.575, 0.565, 0.565), Key = vec3(0.38, 0.357, 0.318);

// What a cast shadow leaves of an unlit colour.
const vec3 FlatShade = vec3(0.76, 0.77, 0.80);

float sunlight()
{
#ifdef SHADOWED
    // Four filtered taps on a turned square, so that no direction of edge shows the texels.
    vec2 a = shadowTexel * vec2(1.05, 0.45), b = vec2(-a.y, a.x);
    vec3 p = vec3(inShadowMap.xy, min(inShadowMap.z, 1.0));
    return 0.25 * (texture(shadowMap, p + vec3(a, 0)) + texture(shadowMap, p - vec3(a, 0))
        + texture(shadowMap, p + vec3(b, 0)) + texture(shadowMap, p - vec3(b, 0)));
#else
    return 1.0;
#endif
}

vec3 shade(vec4 base)
{
    vec3 n = normalize(gl_FrontFacing ? normalAndAccent.xyz : -normalAndAccent.xyz);
    float facing = dot(n, toLight);

    // The key light sets in briskly, which draws the terminator, and then keeps rising, which rounds the lit side.
    float key = smoothstep(0.0, 0.36, facing) * (0.22 + 0.78 * facing) * sunlight();

    // The shadow side is modelled by sky and ground, by light that wraps round or bounces back, and by a fill from the eye.
    vec3 light = mix(Ground, Sky, 0.5 + 0.5 * dot(n, up)) + Key * key + 0.045 * facing * facing + 0.025 * facing - 0.095 * n.z;

    float sheen = max(dot(n, halfway), 0.0);
    sheen *= sheen; sheen *= sheen; sheen *= sheen; sheen *= sheen;

    // Middle tones are lifted so that grey clay looks bright; white is not, so that it keeps its form.
    float peak = max(base.r, max(base.g, base.b)) / max(base.a, 0.001);
    peak *= peak;
    return min(base.rgb * light * (1.36 / (1.0 + 0.36 * peak * peak)) + 0.04 * sheen * key * base.a, base.a);
}

void main()
{
    result = mix(color, accentColor, clamp(normalAndAccent.w, 0.0, 1.0));
#ifdef TEXTURED
    result *= texture(picture, uv);
#endif
#ifdef LIT
    result.rgb = shade(result);
#elif defined(SHADOWED)
    result.rgb *= mix(FlatShade, vec3(1), sunlight());
#endif
}

#endif
