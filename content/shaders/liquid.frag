#include "surface.glsl"

uniform vec4 _Ripple_Color = vec4(1.0);
uniform float _Ripple_Size = 1.0;

void main()
{
    vec2 p = worldPosition.xz * 1.7 / _Ripple_Size;
    p += sin(p.yx * vec2(0.9, 1.3) + seconds * vec2(0.9, 0.7)) * 0.75;
    float wave = sin(p.x + seconds * 0.5) + sin(p.y * 1.4 - seconds * 0.4);

    // Far ripples are finer than a pixel and would sparkle, so they fade.
    float blur = fwidth(wave);
    float crest = (1.0 - smoothstep(0.1, 0.14 + blur, abs(wave - 0.9))) * saturate(1.0 - blur);
    vec3 color = mix(paint.rgb, _Ripple_Color.rgb, (crest * 0.6 + (wave + 2.0) * 0.05) * _Ripple_Color.a);
    color *= mix(skyLight.rgb * 1.1, vec3(1.0), max(sunShare(), shine.z));
    pixel = vec4(hazed(color), 1.0) * max(paint.a, crest * 0.8);
}
