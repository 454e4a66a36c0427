#include "surface.glsl"

uniform vec4 _Light_color = vec4(0.55, 0.44, 0.95, 1.0);
uniform vec4 _Dark_color = vec4(0.23, 0.15, 0.54, 1.0);

void main()
{
    float radius = length(uv.xy * 2.0 - 1.0);
    vec3 color = mix(_Light_color.rgb, _Dark_color.rgb, smoothstep(0.1, 0.85, radius));
    color = mix(_Dark_color.rgb * 0.75, color, 0.35 + 0.65 * sunShare());
    pixel = vec4(color, 1.0) * (1.0 - smoothstep(0.55, 1.0, radius)) * paint.a;
}
