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

// What a cast shadow leaves of an unlit colour.
const vec3 FlatShade = vec3(0.76, 0.77, 0.80);

// The two families: the lit side a little warm, the shadow side a little cool.
const vec3 Warm = vec3(1.02, 1.0, 0.965), Cool = vec3(0.975, 0.985, 1.02);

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
    float facing = dot(n, toLight), above = 0.03 * dot(n, up);

    // The light comes on over a narrow band, which draws the terminator, and then rises towards the light.
    float lit = smoothstep(-0.04, 0.16, facing) * sunlight();
    float light = 0.64 + 0.42 * max(facing, 0.0);

    // The shadow is one low tone, darkest in its core beside the terminator. Light thrown back from the ground and the room
    // lifts it a little where it turns away from the light, without ever reaching the half-tones of the lit side.
    float away = smoothstep(0.0, 1.0, -facing) * (0.6 + 0.4 * max(-dot(n, up), 0.0));
    float dark = 0.3 + 0.15 * away;
    vec3 tone = mix(Cool * (dark + above), Warm * (light + above), lit);

    float sheen = max(dot(n, halfway), 0.0);
    sheen *= sheen; sheen *= sheen; sheen *= sheen; sheen *= sheen;

    // Middle tones are lifted so that grey clay looks bright; white is not, so that it keeps its form.
    float peak = max(base.r, max(base.g, base.b)) / max(base.a, 0.001);
    peak *= peak;
    return min(base.rgb * tone * (1.36 / (1.0 + 0.36 * peak * peak)) + 0.04 * sheen * lit * base.a, base.a);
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
