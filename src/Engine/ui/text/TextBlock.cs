using System.Runtime.InteropServices;

namespace Quorvix.Engine.UI;

/// <summary>Sets a text in lines. It works in ems, so trying another font size is only trying another width.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Lines are centred on their capitals, which is what the eye does with a word on a button.
    private const float HalfCapitalHeight = 0.37f;
    private const float Slack = 1e-3f;

    private readonly List<Letter> letters = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The extent of the lines as last set.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, bool readTags) => Markup.Parse(text, readTags, letters);

    /// <summary>
    /// Places the letters; <paramref name="align"/> runs from 0 for flush left to 1 for flush right of x = 0.
    /// </summary>
    public void Set(float width, float align = 0f)
    {
        Span<Letter> all = CollectionsMarshal.AsSpan(letters);
        Vector2 size = Vector2.Zero;
        SplitsWord = false;
        while (!all.IsEmpty)
        {
            Span<Letter> line = all[..LengthOfLine(all, width)];
            all = all[line.Length..];

            float scale = 0f;
            float pen = 0f;
            float inked = 0f;
            foreach (ref Letter letter in line)
            {
                scale = MathF.Max(scale, letter.Scale);
                letter.Pen.X = pen;
                pen += letter.Advance;
                if (letter.CodePoint > ' ')
                    inked = pen;
            }

            float baseline = -size.Y - scale * (LineHeight / 2f + HalfCapitalHeight);
            foreach (ref Letter letter in line)
                letter.Pen = new Vector2(letter.Pen.X - inked * align, baseline);
            size = new Vector2(MathF.Max(size.X, inked), size.Y + scale * LineHeight);
        }

        Size = size;
    }

    private int LengthOfLine(ReadOnlySpan<Letter> rest, float width)
    {
        float pen = 0f;
        int lastBreak = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            if (rest[i].CodePoint == '\n')
                return i + 1;
            if (i > 0 && LineBreaks.MayBreakBetween(rest[i - 1].CodePoint, rest[i].CodePoint))
                lastBreak = i;

            pen += rest[i].Advance;
            if (pen <= width + Slack || i == 0 || rest[i].CodePoint == ' ')
                continue;
            SplitsWord |= lastBreak == 0;
            return lastBreak > 0 ? lastBreak : i;
        }

        return rest.Length;
    }
}
