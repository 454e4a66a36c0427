#include "surface.glsl"

uniform vec4 _Color_Jelly_Light = vec4(1.0, 0.62, 0.25, 1.0);
uniform vec4 _Color_Jelly_Dark = vec4(0.85, 0.16, 0.08, 1.0);
uniform vec4 _Ground_Color = vec4(0.62, 0.72, 0.45, 1.0);
uniform vec4 _Color_Effect_Coating_Light;
uniform vec4 _Color_Effect_Coating_Dark;
uniform float _Effect_Visibility;
uniform float _Pulse_Effect;
uniform float _Drop;
// What candy the flavour is (Materials.Jelly): 1 for milky or for liquorice, 0 for a fruit gummy.
uniform float _Milky;
uniform float _Liquorice;
uniform sampler2D _Face_Texture;

// An ellipse on the ball of normals, with an edge about a pixel wide.
float gleam(vec2 facing, vec2 center, vec2 radii)
{
    vec2 along = normalize(center);
    vec2 offset = facing - center;
    float reach = length(vec2(dot(offset, along), dot(offset, vec2(-along.y, along.x))) / radii);
    return 1.0 - smoothstep(0.8 - fwidth(reach), 1.0, reach);
}

void main()
{
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(towardsEye(worldPosition));
    vec2 facing = onScreen(normal, toEye);
    float edge = 1.0 - saturate(dot(normal, toEye));
    float sun = sunShare();
    float daylight = saturate(dot(normal, toSun.xyz) * 0.5 + 0.5) * (0.65 + 0.35 * sun);

    // Paint is jelly of another flavour; a coating covers both, thinning at the edges.
    vec3 plain = min(paint.rgb, 1.0 - uv.w);
    vec3 painted = paint.rgb - plain;
    vec3 light = _Color_Jelly_Light.rgb * plain + painted;
    vec3 paintShade = mix(_Color_Jelly_Light.rgb, vec3(1.0), 0.65) * 0.96;
    vec3 dark = _Color_Jelly_Dark.rgb * plain + painted * mix(paint.rgb, vec3(1.0), 0.55) * paintShade;
    // The coating's alpha is how wet it is. A wet one, jam or honey, is poured over the head and runs down the body in thick
    // drips, below which the jelly's own flavour shows. A dry one, soot, lies all over and out to the edges, thickest on top,
    // with a few bare spots where the blast missed. Both are laid out on the face print, which is the body at rest seen from
    // the front in face widths, so that they stay where they fell as the body turns, wobbles, falls and gets up: the drips run
    // down from the head as it stood. The print's bare share says how far round the back a point lies, from 0 ahead through a
    // half at the sides to 1 behind, counted from 2 on the things fixed on the skin: the back's drips and smudges are spaced
    // afresh, shifting smoothly round the sides, so that a turned jelly does not show the front's in a mirror. What is fixed
    // on the skin, a scarf, a buckle or a nose, takes the coating of the skin below it; the face is drawn over it.
    vec2 rest = vec2(0.5) - uv.xy;
    float wet = _Color_Effect_Coating_Light.a;
    float fixedOn = step(1.5, uv.z);
    float behind = smoothstep(0.3, 0.7, uv.z - 2.0 * fixedOn);
    float drips = saturate(sin(rest.x * (15.0 + 4.0 * behind) + 0.4 + 2.1 * behind) * 0.6
        + sin(rest.x * (26.0 - 5.0 * behind) + 2.0 + 3.3 * behind) * 0.4 + 0.5);
    float poured = smoothstep(0.02, 0.16, rest.y + 0.6 + 1.0 * drips * drips * drips);
    float smudges = sin(rest.x * 23.0 + 1.3 + 2.2 * behind) * sin(rest.y * 9.0 + 0.7 + 1.9 * behind)
        * sin((rest.x - rest.y) * 15.0 + 2.1 + 2.7 * behind);
    float top = clamp(rest.y * 0.5 + 0.5, -1.0, 1.0);
    float dusted = smoothstep(-0.75, -0.15, smudges + 0.3 * top) * (0.8 + 0.2 * smoothstep(-0.6, 0.6, top));
    float coating = _Effect_Visibility * (0.9 - 0.45 * edge * edge * wet) * mix(dusted, poured, wet);
    light = mix(light, _Color_Effect_Coating_Light.rgb, coating);
    dark = mix(dark, _Color_Effect_Coating_Dark.rgb, coating);

    // Light that enters at the upper left gathers at the lower right and leaks out wherever the body is thin.
    // A drop is thin all over, and the light through it left a pale flavour as clear as a soap bubble against a pale sky:
    // a drop holds more of its flavour's deep shade, as a gummy does.
    float thin = smoothstep(0.12, 0.8, edge) * (1.0 - 0.6 * _Drop);
    float slender = shine.z * (1.0 - _Drop);
    float gathered = smoothstep(0.1, 0.85, dot(facing, vec2(0.5, -0.86)));
    vec3 color = mix(dark, light, saturate(daylight * 0.4 - 0.06 + thin * 0.62 + gathered * 0.5 + slender * 0.38));
    color *= 0.95 + 0.07 * max(max(thin, gathered), max(slender, uv.w));
    color += light * (light + 0.25) * (gathered * 0.2 + thin * thin * 0.14 + slender * 0.08) * (1.0 - coating);
    // A flavour near white has no room to glow in: lit through its edges it went white all over, and against a pale sky or a
    // lit floor only its outline was left. A milky one is shaded as milky candy instead: its light colour, a little under
    // white, where the sun falls, its deeper one on the far side and in a rim round the edge, and a little light through the
    // lower right, so that the gleams stand out on it and its form reads in every world. Paint has no candy of its own to
    // name: a patch painted near white is milky on any jelly, out to where it fades into the flavour round it. Either takes
    // the look as far as what lies on it is near white, so that it gives way to a coating over it and to a pastel, pale cyan
    // or rose, which has hue enough to glow.
    float lightGrey = dot(light, vec3(0.3, 0.59, 0.11));
    float lightHue = max(light.r, max(light.g, light.b)) - min(light.r, min(light.g, light.b));
    float pale = smoothstep(0.74, 0.88, lightGrey) * (1.0 - smoothstep(0.1, 0.2, lightHue)) * (1.0 - _Drop)
        * max(_Milky, saturate(uv.w * 5.0));
    vec3 milky = mix(dark, light * 0.95, saturate(daylight * 1.25 - 0.2));
    milky = mix(milky, light * 0.96, saturate(gathered * 0.3 + slender * 0.25));
    milky = mix(milky, dark * 0.9, smoothstep(0.42, 0.88, edge) * 0.7);
    color = mix(color, milky, pale);
    // Liquorice, lit as the coloured ones are, came out as a violet jelly when its light colour was bright, and as a blob of
    // tar, its face and outline lost in it, when that was dim. It is shaded as glossy black candy: its deep colour all over,
    // a little of its light one where the sun falls, and its light one glowing in a rim round the edge and through the lower
    // right, so that its form stands out in every world. A drop is thin enough to glow all through, and the patches painted
    // on it are other flavours; both are lit as the coloured ones are. A dark jelly that is not liquorice, burnt or cola,
    // glows as a fruit gummy does however dark it is.
    float black = _Liquorice * (1.0 - _Drop) * (1.0 - uv.w);
    vec3 liquorice = mix(dark, light, saturate(daylight * 0.14 + thin * thin * 0.95 + gathered * 0.32 + slender * 0.2));
    color = mix(color, liquorice, black);
    color *= mix(vec3(1.0), min(sunlitAt(normal) * (0.9 + 0.1 * sun) + 0.12, 1.05), 0.4 - 0.2 * max(slender, uv.w));
    color = mix(color, color * (0.55 + 0.6 * _Ground_Color.rgb), saturate(-normal.y) * 0.22);

    // A wet coating keeps most of the gloss, or it reads as paint, or as something worse; soot is dull, as char is.
    float gloss = saturate(1.0 - coating * mix(1.2, 0.2, wet));
#ifdef WithFace
    vec2 inside = step(abs(uv.xy - 0.5), vec2(0.5));
    vec4 face = texture(_Face_Texture, uv.xy) * inside.x * inside.y * step(uv.z, 0.5);
    color = color * (1.0 - face.a) + face.rgb * (0.93 + 0.07 * daylight);
    gloss *= 1.0 - face.a * 0.85;
#endif

    // The gleams keep to the camera and not to the sun, so that the body is glossy from every side.
    color = mix(color, surroundings(facing) * 0.5 + 0.55,
        smoothstep(0.55, 1.0, edge) * 0.5 * gloss * (1.0 - 0.8 * _Drop) * (1.0 - 0.7 * pale));
    // Richer, as wet candy is: the shaded side of a drop reads as its flavour and not as grey glass.
    float grey = dot(color, vec3(0.3, 0.59, 0.11));
    color = max(mix(color, vec3(grey), -0.8 * _Drop), 0.0);
    float sheen = saturate(1.0 - distance(facing, vec2(-0.4, 0.55)) * 1.7);
    float gleams = gleam(facing, vec2(-0.46, 0.5), vec2(0.105, 0.27)) * 0.92
        + gleam(facing, vec2(-0.67, 0.1), vec2(0.055, 0.085)) * 0.8
        + gleam(facing, vec2(0.66, -0.5), vec2(0.045, 0.26)) * 0.28;
    color = mix(color, vec3(1.0), saturate((gleams + sheen * sheen * 0.3) * gloss * (0.85 + 0.15 * sun)));

    // The outermost pixel or two turn to the body's own deepest shade: a drawn line that keeps a pale jelly apart from pale
    // ground and sky in every world, where the glow inside it would melt into them. It is as wide on a close-up as far off.
    float perPixel = fwidth(edge);
    float lineFrom = max(0.92 - 1.6 * perPixel - 0.12 * _Drop, 0.62 - 0.12 * _Drop);
    color = mix(color, dark * vec3(0.42, 0.4, 0.5), smoothstep(lineFrom, lineFrom + perPixel, edge) * (0.8 + 0.15 * _Drop));

    float pulse = _Pulse_Effect * (0.5 + 0.5 * sin(seconds * 6.0));
    color = mix(color, vec3(1.0, 0.98, 0.9), pulse * (0.18 + 0.6 * thin));
    pixel = vec4(hazed(color), 1.0) * paint.a;
}
