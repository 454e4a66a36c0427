#include "surface.glsl"

void main()
{
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(towardsEye(worldPosition));
    float edge = 1.0 - abs(dot(normal, toEye));
    float cover = saturate(paint.a * (1.0 + 2.0 * edge * edge));
    vec3 color = mix(sunColor, surroundings(onScreen(normal, toEye)) * 0.4 + 0.6, edge * edge * edge);
    float spot = sunSpot(normal, toEye, 0.015) * saturate(paint.a * 4.0) * 0.85;
    pixel = mix(vec4(hazed(color), 1.0) * cover, vec4(1.0), spot);
}
