#include "surface.glsl"

uniform vec4 _Splat_Color = vec4(0.85, 0.16, 0.08, 1.0);
uniform vec4 _Splat_Color_Light = vec4(1.0, 0.62, 0.25, 1.0);
uniform float _Vignette_Falloff = 16.0;

// How deep in the jelly a point of the quad lies. The jelly reaches further in as the fall-off drops from 16.
float depthAt(vec2 p, float reach)
{
    vec2 q = p * p;
    float blobs =
        sin(p.x * 15.0 + sin(p.y * 7.0) * 1.6) * sin(p.y * 9.0 + sin(p.x * 5.0 + 1.0) * 1.8) + 0.6 * sin(p.x * 6.0 - p.y * 4.0);
    return sqrt(sqrt(dot(q, q))) + blobs * 0.075 - (1.3 - reach * 0.54);
}

// A pale jelly's colours would splat as grey fog: a light colour with little of its hue in it is pushed away from its own
// grey until it has about as much as a candy has. A dark colour keeps its own: a brown, a black or a deep violet has little
// hue by that measure and would come out orange, red or glowing violet.
vec3 candy(vec3 color)
{
    float grey = dot(color, vec3(0.299, 0.587, 0.114));
    float chroma = max(max(color.r, color.g), color.b) - min(min(color.r, color.g), color.b);
    float boost = mix(1.0, clamp(0.7 / max(chroma, 0.05), 1.0, 3.0), smoothstep(0.5, 0.7, grey));
    return clamp(vec3(grey) + (color - vec3(grey)) * boost, 0.0, 1.0);
}

void main()
{
    vec2 p = uv.xy * 2.0 - 1.0;
    float reach = saturate((16.0 - _Vignette_Falloff) / 14.0);
    float depth = depthAt(p, reach);
    float slope = (depth - depthAt(p - vec2(0.004, 0.008), reach)) / 0.009;
    vec3 color = mix(candy(_Splat_Color_Light.rgb), candy(_Splat_Color.rgb), smoothstep(0.0, 0.22, depth) * 0.8 + 0.1);
    color = mix(color, vec3(1.0), smoothstep(0.7, 1.2, slope) * (1.0 - smoothstep(0.004, 0.012, abs(depth - 0.028))) * 0.7);
    pixel = vec4(color, 1.0) * saturate(depth / max(fwidth(depth), 1e-4)) * 0.88 * saturate(reach * 5.0) * paint.a;
}
