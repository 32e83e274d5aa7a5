// Canvases. One of FLAT, TEXTURED, SPLITALPHA, TEXT and DOTS is defined.

VARYING vec2 place;
flat VARYING vec4 tint;
flat VARYING float shapeEdge;

#ifdef VERTEX
layout(location = 5) in float edge;

uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    place = vec2(uv.x, 1.0 - uv.y);
    tint = vec4(color.rgb * color.a, color.a);
    shapeEdge = edge;
}
#else
uniform sampler2D picture;
uniform sampler2D transparency;
uniform vec4 baseColor;
uniform vec4 dotsColor;

// The drift of the dots in cells, and the cells in a pixel.
uniform vec3 dotGrid;

// The nearer level of a picture is often the smaller and blurrier one.
const float SHARPNESS = -0.5;
const float DOT_RADIUS = 0.21;

void main()
{
#if defined(FLAT)
    result = tint;
#elif defined(TEXTURED)
    result = texture(picture, place, SHARPNESS) * tint;
#elif defined(SPLITALPHA)
    result = vec4(texture(picture, place).rgb, 1.0) * texture(transparency, place).a * tint;
#elif defined(TEXT)
    float field = texture(picture, place).a;
    float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 0.0001);
    result = tint * clamp((field - shapeEdge) / perPixel + 0.5, 0.0, 1.0);
#else
    vec2 cell = mat2(0.7071, 0.7071, -0.7071, 0.7071) * (gl_FragCoord.xy * dotGrid.z - dotGrid.xy);
    float inDot = clamp((DOT_RADIUS - length(fract(cell) - 0.5)) / dotGrid.z + 0.5, 0.0, 1.0);
    result = mix(baseColor, dotsColor, inDot) * tint;
#endif
}
#endif
