#include "full_screen.glsl"

noperspective out vec2 uv;

void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
