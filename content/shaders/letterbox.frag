// The bars beside or above and below the screen, in a window of another shape: the wallpaper's candy pattern, faint, on a
// dusk that is lightest along the screen and darkens to the window's edge, with a soft shade where the screen lies over it.

uniform vec4 _Screen_Area;      // the screen's rectangle in the window, in pixels: x, y, width, height
uniform vec4 _Window_Size;      // the window's size in pixels
uniform vec4 _Letterbox_Color;  // at the window's edge, and under the shade
uniform vec4 _Letterbox_Glow;   // along the screen

out vec4 pixel;

const float Cell = 192.0;       // logical pixels between two sweets of the pattern
const float ShadeDepth = 40.0;  // logical pixels of shade beside the screen

float hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453);
}

vec2 turned(vec2 point, float angle)
{
    float c = cos(angle), s = sin(angle);
    return vec2(c * point.x - s * point.y, s * point.x + c * point.y);
}

float star(vec2 point, float radius)
{
    // A five-pointed star folded into one of its tenths.
    const vec2 k1 = vec2(0.809016994, -0.587785252);
    const vec2 k2 = vec2(-k1.x, k1.y);
    point.x = abs(point.x);
    point -= 2.0 * max(dot(k1, point), 0.0) * k1;
    point -= 2.0 * max(dot(k2, point), 0.0) * k2;
    point.x = abs(point.x);
    point.y -= radius;
    vec2 ba = 0.45 * vec2(-k1.y, k1.x) - vec2(0.0, 1.0);
    float h = clamp(dot(point, ba) / dot(ba, ba), 0.0, radius);
    return length(point - ba * h) * sign(point.y * ba.x - point.x * ba.y);
}

float pill(vec2 point)
{
    vec2 q = abs(point) - vec2(20.0, 0.0);
    return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - 14.0;
}

float ring(vec2 point)
{
    return abs(length(point) - 22.0) - 7.0;
}

void main()
{
    vec2 at = gl_FragCoord.xy;
    float unit = _Screen_Area.w / 1080.0;
    vec2 halfSize = _Screen_Area.zw * 0.5;
    vec2 middle = _Screen_Area.xy + halfSize;
    vec2 beside = max(abs(at - middle) - halfSize, 0.0) / unit;
    float away = length(beside);
    if (away <= 0.0)
    {
        pixel = _Letterbox_Color;
        return;
    }

    float reach = max(max(_Window_Size.x - _Screen_Area.z, _Window_Size.y - _Screen_Area.w) * 0.5 / unit, 1.0);
    float fall = smoothstep(0.0, 1.0, clamp(away / reach, 0.0, 1.0));
    vec3 colour = mix(_Letterbox_Glow.rgb, _Letterbox_Color.rgb, fall);

    // The pattern lies in logical pixels from the screen's middle, so that it keeps its size with the window's.
    vec2 point = (at - middle) / unit;
    vec2 cell = floor(point / Cell);
    vec2 inCell = turned(point - (cell + 0.5) * Cell, (hash(cell) - 0.5) * 2.4);
    float kind = mod(cell.x + 2.0 * cell.y, 3.0);
    float edge = kind < 0.5 ? star(inCell, 30.0) - 5.0 : kind < 1.5 ? pill(inCell) : ring(inCell);
    float ink = 1.0 - smoothstep(-0.75, 0.75, edge * unit);
    colour = mix(colour, vec3(1.0), ink * 0.06 * (1.0 - 0.7 * fall));

    float shade = 1.0 - smoothstep(0.0, ShadeDepth, away);
    colour = mix(colour, _Letterbox_Color.rgb, shade * shade);
    pixel = vec4(colour, 1.0);
}
