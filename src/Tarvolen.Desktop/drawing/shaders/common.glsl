// Comes before every other shader file.

// The heights that a shadow map can tell apart.
const float LOWEST = -3.0;
const float HEIGHT_RANGE = 14.0;

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 boneAndGlow;

// Three rows of a matrix for each bone.
uniform vec4 placement[3 * BONES];
uniform vec2 slant;

mat3x4 placementOfVertex()
{
    int first = BONES > 1 ? 3 * int(boneAndGlow.x) : 0;
    return mat3x4(placement[first], placement[first + 1], placement[first + 2]);
}

vec2 placeInShadowMap(vec3 point, vec4 mapping)
{
    return (point.xz + slant * point.y) * mapping.xy + mapping.zw;
}

float heightInShadowMap(vec3 point)
{
    return (point.y - LOWEST) / HEIGHT_RANGE;
}
#else
#define VARYING in

out vec4 result;
#endif

