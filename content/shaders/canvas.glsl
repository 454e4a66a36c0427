// One texel of the interface, premultiplied. With an edge above 0 the texel is a letter's distance field.
vec4 shadeCanvas(vec4 texel, vec4 tint, float edge, float grey)
{
    // The field's slope says how far one pixel goes, so the edge is one pixel soft at any size and angle.
    // Huge letters get a little more, which hides the steps of the field's eight bits.
    float perPixel = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 0.016);
    float ink = clamp((texel.a - edge) / perPixel + 0.5, 0.0, 1.0);
    vec4 color = tint * (edge > 0.0 ? vec4(ink) : texel);
    // What is out of reach keeps its shading in the panels' lilac rather than a flat grey, so that it still belongs to
    // the skin: a green button comes out near the muted tone, white near the lightest panel.
    float light = dot(color.rgb, vec3(0.299, 0.587, 0.114));
    return vec4(mix(color.rgb, light * vec3(0.84, 0.8, 1.0), grey), color.a);
}
