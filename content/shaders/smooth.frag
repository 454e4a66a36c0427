// Anti-aliasing after the fact: finds which way an edge runs, and blurs along it but never across.
uniform sampler2D picture;

noperspective in vec2 uv;
out vec4 pixel;

float tone(vec4 color)
{
    return dot(color, vec4(0.35, 0.5, 0.15, 0.5));
}

// The tone of the texel that far from the pixel's own, held to the picture's edge.
float toneAt(ivec2 here, ivec2 offset, ivec2 last)
{
    return tone(texelFetch(picture, clamp(here + offset, ivec2(0), last), 0));
}

void main()
{
    ivec2 size = textureSize(picture, 0);
    ivec2 here = ivec2(uv * vec2(size)), last = size - 1;

    // Each diagonal's slope is that between the 2 x 2 blocks on either side of it. The pixel itself is in both and drops
    // out, so the eight neighbours are read once each, unfiltered, which costs a software renderer far less.
    float left = toneAt(here, ivec2(-1, 0), last), right = toneAt(here, ivec2(1, 0), last);
    float below = toneAt(here, ivec2(0, -1), last), above = toneAt(here, ivec2(0, 1), last);
    float lowerLeft = toneAt(here, ivec2(-1, -1), last), upperRight = toneAt(here, ivec2(1, 1), last);
    float lowerRight = toneAt(here, ivec2(1, -1), last), upperLeft = toneAt(here, ivec2(-1, 1), last);
    float rising = (right + above + upperRight - left - below - lowerLeft) * 0.25;
    float falling = (right + below + lowerRight - left - above - upperLeft) * 0.25;
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge lies to level or upright, the longer its stair steps are. Flat areas are left as they are.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -2.5, 2.5) * 0.36 / vec2(size);
    pixel = 0.5 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0));
}
