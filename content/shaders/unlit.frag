#include "surface.glsl"

uniform sampler2D _Main_Texture;
uniform vec4 _EmissionColor = vec4(0.0);

void main()
{
    // Unlit paint is all light that it gives off: an emission colour, where one is set, is the colour of that light.
    pixel = vec4(paint.rgb * mix(vec3(1.0), _EmissionColor.rgb, _EmissionColor.a), 1.0) * paint.a;
#ifdef WithTexture
    pixel *= texture(_Main_Texture, uv.xy);
#endif
}
