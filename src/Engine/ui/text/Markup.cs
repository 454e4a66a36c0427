using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvix.Engine.UI;

/// <summary>
/// Reads <c>&lt;size=75%&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> with their closing tags. Anything else in angle
/// brackets is ordinary text.
/// </summary>
internal static class Markup
{
    private const float LargestScale = 4f;

    // Written between two characters that make one word, where the language itself would allow a line to end, as in 子弹.
    // It is not drawn and takes no room.
    private const int WordJoiner = 0x2060;

    // Written where a line may end inside a text without spaces, as between the two words of a name run together.
    // It is not drawn and takes no room either.
    private const int LineBreakHint = 0x200B;

    private static readonly Stack<float> Scales = new();
    private static readonly Stack<Color> Colors = new();

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Scales.Clear();
        Colors.Clear();
        while (!text.IsEmpty)
        {
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            int codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            if (codePoint < ' ' && codePoint != '\n')
                continue;
            if (codePoint == WordJoiner)
            {
                if (letters.Count > 0)
                    CollectionsMarshal.AsSpan(letters)[^1].HoldsToNext = true;
                continue;
            }

            if (codePoint == LineBreakHint)
            {
                if (letters.Count > 0)
                    CollectionsMarshal.AsSpan(letters)[^1].BreaksAfter = true;
                continue;
            }

            float scale = Scales.TryPeek(out float tagged) ? tagged : 1f;
            float advance = codePoint == '\n' ? 0f : Typeface.Current.Advance(codePoint) * scale;
            letters.Add(new Letter(codePoint, scale, advance, Colors.TryPeek(out Color color) ? color : null));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is "/size")
            Scales.TryPop(out _);
        else if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out Color color))
            Colors.Push(color);
        else if (tag.StartsWith("size=") && tag[^1] == '%' && TryReadPercent(tag[5..^1], out float scale))
            Scales.Push(scale);
        else
            return false;
        return true;
    }

    private static bool TryReadPercent(ReadOnlySpan<char> digits, out float scale)
    {
        bool isNumber = float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out scale);
        scale = MathF.Min(scale / 100f, LargestScale);
        return isNumber && scale > 0f;
    }
}
