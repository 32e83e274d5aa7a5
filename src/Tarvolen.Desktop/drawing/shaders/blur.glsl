// Softens a shadow map, a strip at a time: four filtered samples average sixteen texels.

VARYING vec2 place;

#ifdef VERTEX
// The scale and offset that take the rows drawn into to those of a strip of the picture with a rim.
uniform vec2 rows;

void main()
{
    place = vec2(position.x * 0.5 + 0.5, (position.y * 0.5 + 0.5) * rows.x + rows.y);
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
