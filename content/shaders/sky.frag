#include "frame.glsl"

uniform vec4 _Zenith_Color;
uniform vec4 _Horizon_Color;

noperspective in vec3 ray;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    // The duel's cameras see little above 30 degrees, so the gradient is spent below that.
    float low = 1.0 - saturate(direction.y * 1.9);
    float glow = saturate(dot(direction, toSun.xyz) * 4.0 - 3.0);
    pixel = vec4(mix(_Zenith_Color.rgb, _Horizon_Color.rgb, low * low) + sunlight.rgb * glow * glow * glow * 0.3, 1.0);
}
