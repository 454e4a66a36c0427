// What holds for one camera's whole picture. FrameUniforms fills it in this order.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;           // w: 1 through a perspective lens, 0 when xyz is the direction towards an orthographic one
    vec4 viewRight;     // w: half the view's width at a depth of 1
    vec4 viewUp;        // w: half its height
    vec4 viewForward;   // w: seconds since the start
    vec4 toSun;         // w: how far surfaces are lifted before the shadow test
    vec4 sunlight;      // w: a shadow texel's size in the map
    vec4 skyLight;      // w: the depth at which shadows end
    vec4 bounceLight;   // w: the depth at which the haze begins
    vec4 haze;          // w: 1 over the distance that it takes to thicken
};

#define seconds viewForward.w
#define saturate(x) clamp(x, 0.0, 1.0)

vec3 towardsEye(vec3 position)
{
    return eye.xyz - position * eye.w;
}

vec3 ambientAt(vec3 normal)
{
    return mix(bounceLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);
}

// Sunlight replaces the ambient light rather than adds to it, so that a sunlit face shows its paint as it was chosen.
vec3 sunlitAt(vec3 normal)
{
    vec3 ambient = ambientAt(normal);
    float facing = saturate(dot(normal, toSun.xyz) * 1.12 + 0.1);
    return mix(ambient, max(sunlight.rgb * 1.02 + ambient * 0.14, ambient * 1.2), facing);
}
