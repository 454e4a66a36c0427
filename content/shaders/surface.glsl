#include "frame.glsl"

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
in vec4 uv;
in vec3 shine;
in vec3 shadeColor;
in vec3 sunColor;
in vec3 shadowPosition;
in float viewDepth;

out vec4 pixel;

uniform sampler2DShadow shadowMap;

// The mean of two shadow tests, that many texels to either side.
float across(vec2 texels)
{
    vec3 offset = vec3(texels * sunlight.w, 0.0);
    return 0.5 * (texture(shadowMap, shadowPosition + offset) + texture(shadowMap, shadowPosition - offset));
}

// 1 in the sun and 0 in the shadow.
float sunShare()
{
#ifdef WithShadows
    // Past the shadows' end everything is in the sun, and a software renderer skips the tests for a block of such pixels.
    if (viewDepth >= skyLight.w)
        return 1.0;
#ifdef WithSoftShadows
    // Each test blends four texels, so two pairs, one along the long and one along the short axis of the spot, blur an edge
    // evenly.
    float lit = 0.5 * (across(vec2(1.37, 0.5)) + across(vec2(0.72, -1.98)));
#else
    float lit = across(vec2(0.45, 0.45));
#endif
    return max(lit, saturate((viewDepth / skyLight.w - 0.85) / 0.15));
#else
    return 1.0;
#endif
}

vec3 hazed(vec3 color)
{
    float amount = saturate((viewDepth - bounceLight.w) * haze.w);
    return mix(color, haze.rgb, amount * (2.0 - amount));
}

// The normal as the camera sees it, where (0, 0) faces the eye.
vec2 onScreen(vec3 normal, vec3 toEye)
{
    vec3 right = normalize(cross(toEye, viewUp.xyz));
    return vec2(dot(normal, right), dot(normal, cross(right, toEye)));
}

#ifdef WithMatCap
uniform sampler2D _MC_Texture;
#endif

// What a polished surface mirrors.
vec3 surroundings(vec2 facing)
{
#ifdef WithMatCap
    return texture(_MC_Texture, facing * vec2(0.49, -0.49) + 0.5).rgb;
#else
    return mix(bounceLight.rgb, skyLight.rgb * 1.25, smoothstep(-0.3, 0.3, facing.y));
#endif
}

// A spot with a crisp edge where the sun is mirrored.
float sunSpot(vec3 normal, vec3 toEye, float size)
{
    return smoothstep(1.0 - size, 1.0 - size * 0.55, dot(normal, normalize(toEye + toSun.xyz)));
}
