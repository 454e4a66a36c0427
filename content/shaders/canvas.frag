#include "canvas.glsl"

in vec2 uv;
in vec4 tint;
flat in vec2 edgeGrey;

uniform sampler2D atlas;
uniform vec3 channelMix = vec3(1.0, 0.0, 0.0);

out vec4 result;

void main()
{
    vec4 texel = texture(atlas, uv);
    texel.rgb = max(texel.rgb * channelMix.x + texel.brg * channelMix.y + texel.gbr * channelMix.z, 0.0);
    result = shadeCanvas(texel, tint, edgeGrey.x, edgeGrey.y);
}
