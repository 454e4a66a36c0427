#include "vertex.glsl"

out vec2 point;
flat out vec4 traits;
out float height;

// Ornaments hang at infinity on a sky that turns this many radians a second.
void hang(float drift)
{
    float turn = seconds * drift;
    vec3 direction = vec3(mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * position.xz, position.y).xzy;
    gl_Position = (viewProjection * vec4(direction, 0.0)).xyww;
    point = vec2(surface.x * 2.0 - 1.0, 1.0 - surface.y * 2.0);
    traits = color;
    height = position.y;
}
