#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 surface;   // u, v, bare, painted
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;    // gloss, metal, glow, slot

uniform mat4 placement;
uniform mat4 normalPlacement;
