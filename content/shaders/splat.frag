#include "surface.glsl"

uniform vec4 _Color_Light = vec4(1.0);
uniform vec4 _Color_Dark = vec4(0.5);
uniform vec4 _Ground_Color = vec4(0.62, 0.72, 0.45, 1.0);

// How far inside the puddle a point lies: a lobed blot with drops thrown round it.
float depthAt(vec2 p, float variant)
{
    float angle = atan(p.y, p.x);
    float lobes =
        0.075 * sin(angle * 5.0 + variant * 2.1) + 0.055 * sin(angle * 8.0 + variant * 4.7) + 0.04 * sin(angle * 3.0 - variant);
    float sector = floor(angle * 1.114085 + 0.5);
    float chance = fract(sin(mod(sector, 7.0) * 12.99 + variant * 78.23) * 437.585);
    vec2 drop = vec2(cos(sector * 0.897598), sin(sector * 0.897598)) * (0.76 + 0.1 * chance);
    return max(0.53 + lobes - length(p), 0.035 + 0.075 * fract(chance * 7.0) - distance(p, drop));
}

void main()
{
    vec2 cell = floor(min(uv.xy, 0.999) * 2.0);
    vec2 p = (uv.xy * 2.0 - cell) * 2.0 - 1.0;
    float variant = cell.x + cell.y * 2.0;
    float depth = depthAt(p, variant);

    // A rim that is shallower a step towards the light catches it.
    float slope = (depth - depthAt(p + vec2(-0.02, -0.03), variant)) / 0.036;
    float rim = 1.0 - smoothstep(0.0, 0.12, depth);
    vec3 color = mix(mix(_Color_Dark.rgb, _Color_Light.rgb, 0.62), _Color_Dark.rgb, rim * (0.6 - 0.35 * slope));
    color = mix(color, _Ground_Color.rgb * color, 0.1);
    color = mix(color, vec3(1.0), smoothstep(0.8, 0.95, slope) * (1.0 - smoothstep(0.01, 0.025, abs(depth - 0.06))) * 0.7);

    // A pool of gummy is domed: its deep middle swells lighter towards the light and wears a wet glint, so that it reads
    // as sweet jelly lying there and not as a flat stain.
    float swell = smoothstep(0.08, 0.3, depth) * saturate(0.45 - dot(p, vec2(0.55, 0.83)));
    color = mix(color, _Color_Light.rgb, swell * 0.45);
    float glint = (1.0 - smoothstep(0.045, 0.09, length(p - vec2(-0.17, -0.24)))) * smoothstep(0.12, 0.2, depth);
    color = mix(color, vec3(1.0), glint * 0.8);
    color *= mix(skyLight.rgb, vec3(1.0), sunShare());

    float cover = saturate(depth / max(length(fwidth(p)), 1e-4));
    pixel = vec4(hazed(color), 1.0) * cover * paint.a * 0.94;
}
