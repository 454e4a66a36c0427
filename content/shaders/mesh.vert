#include "vertex.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Ground_Color = vec4(0.62, 0.72, 0.45, 1.0);
uniform vec4 _EmissionColor = vec4(0.0);
uniform sampler2D _Color_Atlas_Texture;

// The linker drops whichever of these a fragment stage does not read.
out vec3 worldPosition;
out vec3 worldNormal;
out vec4 paint;
out vec4 uv;
out vec3 shine;
out vec3 shadeColor;
out vec3 sunColor;
out vec3 shadowPosition;
out float viewDepth;

vec3 slotColor(float slot)
{
    int lastSwatch = textureSize(_Color_Atlas_Texture, 0).x - 1;
    vec3 swatch = texelFetch(_Color_Atlas_Texture, ivec2(clamp(int(slot - 0.5), 0, lastSwatch), 0), 0).rgb;
    return slot > 0.5 ? swatch : slot < -0.5 ? _Ground_Color.rgb : vec3(1.0);
}

void main()
{
    worldPosition = (placement * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(normalPlacement) * normal + vec3(0.0, 1e-6, 0.0));
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
    viewDepth = gl_Position.w;
    shadowPosition = (worldToShadow * vec4(worldPosition + worldNormal * toSun.w, 1.0)).xyz;

    uv = surface;
    shine = finish.xyz;
    paint = color * _Color * vec4(slotColor(finish.w), 1.0);

    // Matt surfaces are lit here, which leaves their pixels only the choice between sun and shade.
    vec3 emission = _EmissionColor.rgb * 0.5;
    shadeColor = paint.rgb * mix(ambientAt(worldNormal), vec3(1.1), finish.z) + emission;
    sunColor = paint.rgb * mix(sunlitAt(worldNormal), vec3(1.1), finish.z) + emission;
}
