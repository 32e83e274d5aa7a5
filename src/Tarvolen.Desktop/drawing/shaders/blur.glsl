// Softens a shadow map: four filtered samples average sixteen texels.

VARYING vec2 place;

#ifdef VERTEX
void main()
{
    place = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D picture;

void main()
{
    result = 0.25 * (textureOffset(picture, place, ivec2(-1, -1)) + textureOffset(picture, place, ivec2(1, -1))
        + textureOffset(picture, place, ivec2(-1, 1)) + textureOffset(picture, place, ivec2(1, 1)));
}
#endif
