#include "frame.glsl"
#include "full_screen.glsl"

noperspective out vec3 ray;

void main()
{
    vec2 corner = screenCorner();
    ray = viewForward.xyz + viewRight.xyz * viewRight.w * corner.x + viewUp.xyz * viewUp.w * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
