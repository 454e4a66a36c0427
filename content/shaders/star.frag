#include "frame.glsl"

in vec2 point;
flat in vec4 traits;
in float height;
out vec4 pixel;

void main()
{
    vec2 arms = sqrt(abs(point));
    float light = saturate((1.0 - arms.x - arms.y) * 5.0) + 0.35 * pow(saturate(1.0 - length(point)), 3.0);
    float twinkle = 0.75 + 0.25 * sin(seconds * (1.0 + 2.0 * traits.x) + traits.y * 6.28);
    vec3 color = mix(vec3(0.8, 0.9, 1.0), vec3(1.0, 0.93, 0.72), traits.z);
    pixel = vec4(color, 1.0) * saturate(light) * twinkle * smoothstep(0.02, 0.14, height);
}
