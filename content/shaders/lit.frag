#include "surface.glsl"

uniform sampler2D _Main_Texture;

void main()
{
    float sun = sunShare();
    vec3 color = mix(shadeColor, sunColor, sun);

#ifdef WithTexture
    vec4 print = texture(_Main_Texture, uv.xy) * (1.0 - uv.z);
    color *= print.rgb + (1.0 - print.a);
#endif

#ifdef WithFinish
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(towardsEye(worldPosition));
    vec2 facing = onScreen(normal, toEye);
    vec3 mirrored = surroundings(facing);
    float edge = 1.0 - saturate(dot(normal, toEye));

    // Metal is told by contrast: a bright sky above a dark horizon.
    float horizon = smoothstep(-0.12, 0.2, facing.y - facing.x * 0.35);
    color = mix(color, color * (0.5 + 0.45 * horizon + 0.35 * mirrored), shine.y);
    color += mirrored * edge * edge * edge * shine.x * 0.35;
    color += sunlight.rgb * sunSpot(normal, toEye, mix(0.12, 0.022, shine.x)) * shine.x * (0.15 + 0.5 * sun * shine.x);
#endif

    pixel = vec4(hazed(color), 1.0) * paint.a;
}
