uniform sampler2D picture;
uniform vec4 outlineColor;
uniform float outlineWidth;

noperspective in vec2 uv;
out vec4 pixel;

void main()
{
    // Two rings of taps: the inner one finds thin parts that the outer one steps over.
    float near = 0.0;
    for (int tap = 0; tap < 32; tap++)
    {
        float angle = float(tap) * (tap < 24 ? 0.261799 : 0.785398);
        vec2 offset = vec2(cos(angle), sin(angle)) * outlineWidth * (tap < 24 ? 1.0 : 0.5);
        near = max(near, textureLod(picture, uv + offset, 0.0).a);
    }

    vec4 model = textureLod(picture, uv, 0.0);
    float line = outlineWidth > 0.0 ? near * near * outlineColor.a : 0.0;
    pixel = model + vec4(outlineColor.rgb, 1.0) * line * (1.0 - model.a);
}
