using Quorvix.Engine.UI;
using SkiaSharp;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// The system's fonts as one typeface: each character comes from the first font that has it. Needs no window.
/// </summary>
public sealed class SystemTypeface : ITypeface
{
    private const float PixelsPerEm = 64f;

    // Lighter fonts are fattened by this much, in ems, to stand beside the black one.
    private const float Fattening = 0.022f;

    // Full-width marks whose ink stands alone in the middle of an em: set at their ink's width, with this much air on
    // either side, they keep to the word before them ("勝利！") instead of leaving a gap that pushes it off the centre.
    private const float TightBearing = 0.06f;

    private static readonly (string Family, SKFontStyleWeight Weight)[] Preferred =
    [
        ("M PLUS 1", SKFontStyleWeight.Black),
        ("Noto Sans CJK SC", SKFontStyleWeight.Bold),
    ];

    private readonly List<SKFont> fonts = [];

    /// <summary>The family that letters are looked for in first.</summary>
    internal static string LetteringFamily => Preferred[0].Family;
    private readonly Dictionary<int, Glyph> glyphs = [];

    public SystemTypeface()
    {
        foreach ((string family, SKFontStyleWeight weight) in Preferred)
        {
            using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            if (SKFontManager.Default.MatchFamily(family, style) is { } face)
                fonts.Add(Open(face));
        }
    }

    public float Advance(int codePoint) => Find(codePoint).Advance;

    public bool Has(int codePoint) => !Find(codePoint).Missing;

    public GlyphField? Draw(int codePoint)
    {
        Glyph glyph = Find(codePoint);
        using SKPath? outline = glyph.Font?.GetGlyphPath(glyph.Index);
        if (outline is null || outline.IsEmpty)
            return null;
        outline.Offset(glyph.Shift * PixelsPerEm, 0f);
        return GlyphTracer.Trace(outline, PixelsPerEm, glyph.Fattening);
    }

    private static SKFont Open(SKTypeface face) =>
        new(face, PixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out Glyph glyph))
            glyphs[codePoint] = glyph = Look(codePoint);
        return glyph;
    }

    private Glyph Look(int codePoint)
    {
        SKFont? font = fonts.Find(candidate => candidate.ContainsGlyph(codePoint));
        if (font is null && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } other)
            fonts.Add(font = Open(other));
        // The label that shows the character tells which one it is.
        if (font is null || font.GetGlyph(codePoint) is var index && index == 0)
            return (codePoint == '?' ? default : Find('?')) with { Missing = true };

        float fattening = font.Typeface.FontWeight < (int)SKFontStyleWeight.ExtraBold ? Fattening : 0f;
        if (codePoint is '！' or '？' && font.GetGlyphPath(index) is { IsEmpty: false } mark)
        {
            using (mark)
            {
                SKRect ink = mark.TightBounds;
                return new Glyph(font, index, ink.Width / PixelsPerEm + 2f * TightBearing + fattening, fattening, TightBearing - ink.Left / PixelsPerEm);
            }
        }

        return new Glyph(font, index, font.GetGlyphWidths([index])[0] / PixelsPerEm + fattening, fattening);
    }

    /// <summary>A character's glyph in its font; <paramref name="Shift"/> moves its ink along the line, in ems.</summary>
    private readonly record struct Glyph(
        SKFont? Font, ushort Index, float Advance, float Fattening, float Shift = 0f, bool Missing = false);
}
