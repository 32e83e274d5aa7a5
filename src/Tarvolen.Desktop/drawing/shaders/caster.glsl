// Marks texels of a shadow map as covered, and by something how high. Blending keeps the highest.

VARYING float height;

#ifdef VERTEX
uniform vec4 mapping;

void main()
{
    vec3 point = vec4(position, 1.0) * placementOfVertex();
    height = heightInShadowMap(point);
    gl_Position = vec4(placeInShadowMap(point, mapping) * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main()
{
    result = vec4(1.0, height, 0.0, 0.0);
}
#endif
