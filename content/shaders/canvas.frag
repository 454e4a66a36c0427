#include "canvas.glsl"

in vec2 uv;
in vec4 tint;
flat in vec2 edgeGrey;

uniform sampler2D atlas;

out vec4 result;

void main()
{
    result = shadeCanvas(texture(atlas, uv), tint, edgeGrey.x, edgeGrey.y);
}
