// Colours a surface, with premultiplied alpha. Light is worked out for each vertex, which leaves only the shadows to each pixel.

VARYING vec4 inShade;
#if LIT
VARYING vec4 sunlightAndHeight;
#if MOVING_SHADOWS
VARYING vec4 shadowPlaces;
#else
VARYING vec2 shadowPlaces;
#endif
#endif
#if TEXTURED
VARYING vec2 place;
#endif

#ifdef VERTEX
// A surface looks its shadow up from a little way off itself, so that it does not shade itself.
const float LIFT = 0.07;
const float CLEARANCE = 0.12;
const float RIM = 0.22;

// A lit surface emits mostly round its outline, so that a figure that flashes under steady fire keeps its colours.
const float FACE_ON_EMISSION = 0.14;
const float EDGE_ON_EMISSION = 1.2;

uniform mat4 worldToClip;
uniform vec3 eye, towardsSun, emission;
uniform vec4 sun, sky, bounce, tint, stillMapping, movingMapping;
uniform vec2 uvOffset;

void main()
{
    mat3x4 toWorld = placementOfVertex();
    vec3 point = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(point, 1.0);

    vec4 surface = color * tint;
    vec3 shown = surface.rgb;
    vec3 emitted = emission;
#if LIT
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    float glow = boneAndGlow.y / 255.0;
    float edgeOn = 1.0 - max(dot(facing, normalize(eye - point)), 0.0);
    vec3 soft = mix(bounce.rgb, sky.rgb, facing.y * 0.5 + 0.5) + RIM * edgeOn * edgeOn * edgeOn;
    shown *= mix(soft, vec3(1.0), glow);
    emitted *= FACE_ON_EMISSION + EDGE_ON_EMISSION * edgeOn * edgeOn * edgeOn;

    vec3 lifted = point + facing * LIFT;
    sunlightAndHeight.rgb = surface.rgb * sun.rgb * max(dot(facing, towardsSun), 0.0) * (1.0 - glow) * surface.a;
    sunlightAndHeight.a = heightInShadowMap(lifted) + CLEARANCE / HEIGHT_RANGE;
#if MOVING_SHADOWS
    shadowPlaces = vec4(placeInShadowMap(lifted, stillMapping), placeInShadowMap(lifted, movingMapping));
#else
    shadowPlaces = placeInShadowMap(lifted, stillMapping);
#endif
#endif
#if TEXTURED
    place = uv + uvOffset;
#endif
    inShade = vec4(shown + emitted, 1.0) * surface.a;
}
#else
// Cover this far above a surface shades it fully.
const float FADE = 0.25;

uniform sampler2D picture, stillShadows, movingShadows;

// 0 for additive surfaces, which hide nothing of what is behind them.
uniform float coverage;

#if LIT
float shadow(vec2 cover)
{
    return clamp((cover.y - cover.x * sunlightAndHeight.a) * (HEIGHT_RANGE / FADE), 0.0, cover.x);
}
#endif

void main()
{
    result = inShade;
#if LIT
    float shaded = shadow(texture(stillShadows, shadowPlaces.xy).rg);
#if MOVING_SHADOWS
    shaded = max(shaded, shadow(texture(movingShadows, shadowPlaces.zw).rg));
#endif
    result.rgb += sunlightAndHeight.rgb * (1.0 - shaded);
#endif
#if TEXTURED
    result *= texture(picture, place);
#endif
    result.a *= coverage;
}
#endif
