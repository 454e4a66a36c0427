#include "full_screen.glsl"

// Set where the outlined picture is drawn straight into a picture, whose top row comes first where a target's bottom row
// does: drawn turned over, it reads the right way up.
uniform float turnedOver;

noperspective out vec2 uv;

void main()
{
    vec2 corner = screenCorner();
    uv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner.x, turnedOver > 0.5 ? -corner.y : corner.y, 0.0, 1.0);
}
