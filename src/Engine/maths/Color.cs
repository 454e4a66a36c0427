/*
 * Holds a colour as four floats and converts it to and from hex text, packed integers and vectors.
 * Hex parses through TryParse, which unpacks the bits with Rgb, while blending and the operators
 * go through Vector4 and so act on alpha as well. The operators do not clamp, so a sum may exceed
 * 1 until ToHex limits it.
 */
using System.Globalization;

namespace Quorvix.Engine;

/// <summary>A colour as a painter gives it (sRGB), with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// Black underneath: halfway from White to Clear is grey at half alpha, whereas WithAlpha(0f)
    /// keeps the hue.
    /// </summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    public static Color Cyan => new(0f, 1f, 1f);

    /// <summary>
    /// The weights add up to 1, so white gives 1; alpha plays no part.
    /// </summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour like #RRGGBB.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Eight digits carry alpha in the lowest byte: FF800080 splits into FF8000 and 128 / 255,
        // about 0.5.
        color = text.Length == 6 ? Rgb(bits) : Rgb(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Mathx.Clamp01(t));

    public static Color LerpUnclamped(Color a, Color b, float t) => From(Vector4.Lerp(a.ToVector4(), b.ToVector4(), t));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color a, float factor) => From(a.ToVector4() * factor);

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// The target takes this colour's own alpha, so the blend leaves alpha unchanged.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, new Color(1f, 1f, 1f, A), amount);

    public readonly Color Darker(float amount) => Lerp(this, new Color(0f, 0f, 0f, A), amount);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public readonly Vector3 ToVector3() => new(R, G, B);

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public readonly string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 becomes 128, written 80.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Mathx.Clamp01(channel) * 255f + 0.5f);
}
