// Anti-aliasing after the fact: finds which way an edge runs, and blurs along it but never across.
uniform sampler2D picture;

noperspective in vec2 uv;
out vec4 pixel;

vec4 at(vec2 texels)
{
    return textureLod(picture, uv + texels / vec2(textureSize(picture, 0)), 0.0);
}

float tone(vec4 color)
{
    return dot(color, vec4(0.35, 0.5, 0.15, 0.5));
}

void main()
{
    float rising = tone(at(vec2(0.5, 0.5))) - tone(at(vec2(-0.5, -0.5)));
    float falling = tone(at(vec2(0.5, -0.5))) - tone(at(vec2(-0.5, 0.5)));
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge lies to level or upright, the longer its stair steps are. Flat areas are left as they are.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -2.5, 2.5) * 0.36;
    pixel = 0.5 * (at(reach) + at(-reach));
}
