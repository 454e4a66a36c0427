#include "surface.glsl"
#include "canvas.glsl"

uniform sampler2D _Main_Texture;

void main()
{
    pixel = shadeCanvas(texture(_Main_Texture, uv.xy), paint, uv.z, uv.w);
}
