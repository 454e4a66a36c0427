using System.Collections.Concurrent;
using System.Text;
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

    // The printable ASCII letters and the degree sign come first where letters are drawn ahead: numbers, names and angles
    // show them in every language, and no text holds some of them.
    private static readonly string Ascii = string.Concat(Enumerable.Range(' ' + 1, '~' - ' ').Select(code => (char)code)) + "°";

    private readonly List<SKFont> fonts = [];
    private readonly int preferredFonts;

    /// <summary>The family that letters are looked for in first.</summary>
    internal static string LetteringFamily => Preferred[0].Family;
    private readonly Dictionary<int, Glyph> glyphs = [];

    // Letters drawn ahead on another thread, until they are first shown; every letter taken on there (Ahead) or shown here
    // (Shown), so that none is drawn twice; and the letters drawn, which the interface's pages forget whenever a scene is
    // set up or left, and show again at once.
    private const byte Ahead = 0, Shown = 1;
    private readonly ConcurrentDictionary<int, GlyphField?> drawnAhead = [];
    private readonly ConcurrentDictionary<int, byte> taken = [];
    private readonly Dictionary<int, GlyphField?> drawn = [];

    public SystemTypeface()
    {
        foreach ((string family, SKFontStyleWeight weight) in Preferred)
        {
            using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            if (SKFontManager.Default.MatchFamily(family, style) is { } face)
                fonts.Add(Open(face));
        }

        preferredFonts = fonts.Count;
    }

    public float Advance(int codePoint) => Find(codePoint).Advance;

    public bool Has(int codePoint) => !Find(codePoint).Missing;

    public GlyphField? Draw(int codePoint)
    {
        if (drawn.TryGetValue(codePoint, out GlyphField? field))
            return field;
        Glyph glyph = Find(codePoint);
        taken[codePoint] = Shown;
        // A letter drawn ahead came from the same font, the first of the preferred ones that has it, as one found here
        // in a preferred font does.
        bool wasAhead = drawnAhead.TryRemove(codePoint, out field) && glyph.Font != null && !glyph.Missing
            && fonts.IndexOf(glyph.Font) < preferredFonts;
        return drawn[codePoint] = wasAhead ? field : FieldOf(glyph);
    }

    /// <summary>
    /// Draws the letters of the texts that the preferred fonts have on another thread, with fonts of its own, the most
    /// common first; one that a label shows before it is done is drawn there as before. The rest are left to that too, as
    /// the font that they come from depends on which fonts were met before.
    /// </summary>
    public void DrawAhead(IReadOnlyList<string> texts)
    {
        SKTypeface[] faces = [.. fonts.Take(preferredFonts).Select(font => font.Typeface)];
        DrawingAhead = Task.Run(() => DrawAhead(faces, texts));
    }

    /// <summary>The last drawing ahead.</summary>
    internal Task DrawingAhead { get; private set; } = Task.CompletedTask;

    internal bool IsDrawnAhead(int codePoint) => drawnAhead.ContainsKey(codePoint);

    private void DrawAhead(SKTypeface[] faces, IReadOnlyList<string> texts)
    {
        List<SKFont> own = [.. faces.Select(Open)];
        try
        {
            foreach (int codePoint in ByUse(texts))
            {
                if (!taken.TryAdd(codePoint, Ahead))
                    continue;
                SKFont? font = own.Find(candidate => candidate.ContainsGlyph(codePoint));
                if (font?.GetGlyph(codePoint) is not (> 0 and var index))
                {
                    taken.TryRemove(new KeyValuePair<int, byte>(codePoint, Ahead));
                    continue;
                }

                drawnAhead[codePoint] = FieldOf(Shape(font, index, codePoint));
                // A label that showed the letter meanwhile drew it itself: this one would be held for nothing.
                if (taken[codePoint] == Shown)
                    drawnAhead.TryRemove(codePoint, out _);
            }
        }
        catch (Exception)
        {
            // Only a head start: a letter not drawn here is drawn when it first shows, and fails there if it must.
        }
        finally
        {
            own.ForEach(font => font.Dispose());
        }
    }

    private static IEnumerable<int> ByUse(IReadOnlyList<string> texts)
    {
        Dictionary<int, int> uses = [];
        foreach (string text in texts.Prepend(Ascii))
        {
            foreach (Rune rune in text.EnumerateRunes())
            {
                if (rune.Value > ' ')
                    uses[rune.Value] = uses.GetValueOrDefault(rune.Value) + (text == Ascii ? 1_000_000 : 1);
            }
        }

        return uses.OrderByDescending(pair => pair.Value).Select(pair => pair.Key);
    }

    private static GlyphField? FieldOf(Glyph glyph)
    {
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

        return Shape(font, index, codePoint);
    }

    private static Glyph Shape(SKFont font, ushort index, int codePoint)
    {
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
