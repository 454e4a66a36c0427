#include "surface.glsl"

uniform sampler2D _Main_Texture;

void main()
{
    pixel = vec4(paint.rgb, 1.0) * paint.a;
#ifdef WithTexture
    pixel *= texture(_Main_Texture, uv.xy);
#endif
}
