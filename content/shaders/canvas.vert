layout(location = 0) in vec3 position;
layout(location = 1) in vec4 uvEdgeGrey;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;

out vec2 uv;
out vec4 tint;
flat out vec2 edgeGrey;

void main()
{
    uv = uvEdgeGrey.xy;
    edgeGrey = uvEdgeGrey.zw;
    tint = color;
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
