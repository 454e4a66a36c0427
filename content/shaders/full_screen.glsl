// Corner 0, 1 or 2 of one triangle that covers the viewport, in clip space.
vec2 screenCorner()
{
    return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
}
