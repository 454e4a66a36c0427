#include "frame.glsl"

uniform vec4 _Zenith_Color;
uniform vec4 _Horizon_Color;
uniform vec4 _Cloud_Color;

in vec2 point;
flat in vec4 traits;
in float height;
out vec4 pixel;

// How far inside a row of puffs a point lies. The traits are four numbers of chance that shape this cloud.
float depthAt(vec2 p)
{
    float depth = 0.86 + 0.2 * traits.x - distance(p, vec2(traits.y * 0.7 - 0.35, -0.12));
    depth = max(depth, 0.58 + 0.2 * traits.z - distance(p, vec2(-1.05, -0.36)));
    depth = max(depth, 0.54 + 0.24 * traits.w - distance(p, vec2(1.05, -0.34)));
    return max(depth, 0.42 - distance(vec2(abs(p.x), p.y), vec2(1.8, -0.56)));
}

void main()
{
    vec2 p = point * vec2(2.3, 1.0);
    float belly = -p.y - 0.72;
    float depth = depthAt(p) - 0.22 * smoothstep(-0.3, 0.25, belly);
    depth = min(depth, 0.2 - belly);

    // Unless the sky names their colour, clouds are as bright as the day is.
    float day = smoothstep(0.1, 0.7, dot(_Horizon_Color.rgb, vec3(0.33)));
    vec3 bright = mix(mix(_Horizon_Color.rgb, vec3(1.0), 0.15 + 0.82 * day), _Cloud_Color.rgb, _Cloud_Color.a);
    vec3 shade = mix(bright, mix(_Horizon_Color.rgb, _Zenith_Color.rgb, 0.5), 0.38);
    vec3 color = mix(shade, bright, smoothstep(-0.95, -0.15, p.y + 0.25 * (0.4 - depth)));
    float cover = saturate(depth / max(fwidth(p.y) * 1.5, 0.02));
    pixel = vec4(color, 1.0) * cover * mix(0.3, 0.96, smoothstep(0.0, 0.17, height));
}
