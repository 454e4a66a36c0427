using System.Runtime.InteropServices;

namespace Quorvix.Engine.UI;

/// <summary>Sets a text in lines. It works in ems, so trying another font size is only trying another width.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Lines are centred on their capitals, which is what the eye does with a word on a button.
    private const float HalfCapitalHeight = 0.37f;
    private const float Slack = 1e-3f;

    // A paragraph's last line that holds one word this much shorter than the width reads as a word left behind.
    private const float ShortestLastLine = 1f / 3f;

    private readonly List<Letter> letters = [];

    // Each halving of the width searched for even lines; eight get within half a percent of the narrowest.
    private const int BalanceSteps = 8;

    // Japanese wraps by phrases, Chinese between any two characters; kana tell them apart.
    private bool japanese;

    // Set while a line had to end inside a Japanese phrase, so that evening the lines out never cuts one that filling kept.
    private bool breaksPhrase;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The extent of the lines as last set.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, bool readTags)
    {
        Markup.Parse(text, readTags, letters);
        japanese = false;
        foreach (Letter letter in letters)
            japanese |= LineBreaks.IsKana(letter.CodePoint);
    }

    /// <summary>
    /// Places the letters; <paramref name="align"/> runs from 0 for flush left to 1 for flush right of x = 0. Lines are
    /// evened out rather than filled, so that a paragraph never ends on a stub of a line under a full one.
    /// </summary>
    public void Set(float width, float align = 0f)
    {
        if (float.IsFinite(width))
            width = Balanced(width);

        Span<Letter> all = CollectionsMarshal.AsSpan(letters);
        Vector2 size = Vector2.Zero;
        SplitsWord = false;
        while (!all.IsEmpty)
        {
            Span<Letter> line = all[..NextLine(all, width)];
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
                    inked = InkEnd(letter, pen);
            }

            float baseline = -size.Y - scale * (LineHeight / 2f + HalfCapitalHeight);
            foreach (ref Letter letter in line)
                letter.Pen = new Vector2(letter.Pen.X - inked * align, baseline);
            size = new Vector2(MathF.Max(size.X, inked), size.Y + scale * LineHeight);
        }

        Size = size;
    }

    /// <summary>
    /// The narrowest width that sets the text in as many lines as <paramref name="width"/> does, without cutting a word
    /// or a Japanese phrase that it kept whole. A text that has to cut a word keeps its cuts where they fell.
    /// </summary>
    private float Balanced(float width)
    {
        (int lines, bool splits, bool phrases) = Count(width);
        if (lines < 2 || splits)
            return width;

        float fits = width;
        float tooNarrow = 0f;
        for (int step = 0; step < BalanceSteps; step++)
        {
            float trial = (fits + tooNarrow) / 2f;
            (int trialLines, bool trialSplits, bool trialPhrases) = Count(trial);
            if (trialLines <= lines && !trialSplits && (phrases || !trialPhrases))
                fits = trial;
            else
                tooNarrow = trial;
        }

        return fits;
    }

    private (int Lines, bool SplitsWord, bool BreaksPhrase) Count(float width)
    {
        ReadOnlySpan<Letter> rest = Letters;
        int lines = 0;
        SplitsWord = false;
        breaksPhrase = false;
        for (; !rest.IsEmpty; lines++)
            rest = rest[NextLine(rest, width)..];
        return (lines, SplitsWord, breaksPhrase);
    }

    private int NextLine(ReadOnlySpan<Letter> rest, float width) => WithoutWidow(rest, LengthOfLine(rest, width), width);

    /// <summary>
    /// Ends a line a word earlier when otherwise the paragraph's next and last line would hold one short word alone, so
    /// that the two words end it together; only while the line keeps two words and the last one still fits.
    /// </summary>
    private int WithoutWidow(ReadOnlySpan<Letter> rest, int length, float width)
    {
        if (length >= rest.Length || rest[length - 1].CodePoint == '\n')
            return length;

        ReadOnlySpan<Letter> after = rest[length..];
        bool splits = SplitsWord;
        bool phrases = breaksPhrase;
        int last = LengthOfLine(after, width);
        SplitsWord = splits;
        breaksPhrase = phrases;
        bool endsParagraph = last == after.Length || after[last - 1].CodePoint == '\n';
        ReadOnlySpan<Letter> lastLine = after[..last];
        if (!endsParagraph || LastBreak(lastLine) > 0 || Inked(lastLine) >= width * ShortestLastLine)
            return length;

        int earlier = LastBreak(rest[..length]);
        if (earlier == 0 || LastBreak(rest[..earlier]) == 0)
            return length;
        return Inked(rest[earlier..(length + last)]) <= width + Slack ? earlier : length;
    }

    /// <summary>Where in the letters the last word starts that a line may begin with, or 0 for none.</summary>
    private int LastBreak(ReadOnlySpan<Letter> letters)
    {
        for (int i = letters.Length - 1; i > 0; i--)
        {
            if (Break(letters, i) == LineBreak.Word)
                return i;
        }

        return 0;
    }

    /// <summary>How far the letters reach when set in one line, leaving out the spaces that end it.</summary>
    private static float Inked(ReadOnlySpan<Letter> letters)
    {
        float pen = 0f;
        float inked = 0f;
        foreach (ref readonly Letter letter in letters)
        {
            pen += letter.Advance;
            if (letter.CodePoint > ' ')
                inked = InkEnd(letter, pen);
        }

        return inked;
    }

    /// <summary>
    /// Where a line ending in this letter stops: a full-width comma, stop or closing bracket has its ink in the first half
    /// of its em, and the empty half would push a centred line off the centre.
    /// </summary>
    private static float InkEnd(in Letter letter, float pen) =>
        LineBreaks.InkInFirstHalf(letter.CodePoint) ? pen - letter.Advance / 2f : pen;

    private LineBreak Break(ReadOnlySpan<Letter> letters, int i)
    {
        if (letters[i - 1].HoldsToNext || letters[i].CodePoint == ' ')
            return LineBreak.None;
        if (letters[i - 1].BreaksAfter)
            return LineBreak.Word;
        int next = i + 1 < letters.Length ? letters[i + 1].CodePoint : 0;
        return LineBreaks.Between(letters[i - 1].CodePoint, letters[i].CodePoint, next, japanese);
    }

    /// <summary>
    /// How many letters the next line holds: up to the last word break that fits, else the last break inside a
    /// Japanese phrase, else it cuts a word: where a katakana word may be cut, or after as many letters as fit.
    /// </summary>
    private int LengthOfLine(ReadOnlySpan<Letter> rest, float width)
    {
        float pen = 0f;
        int lastWord = 0;
        int lastLetter = 0;
        int lastCut = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            if (rest[i].CodePoint == '\n')
                return i + 1;
            LineBreak here = i > 0 ? Break(rest, i) : LineBreak.None;
            if (here == LineBreak.Word)
                lastWord = i;
            else if (here == LineBreak.Letter)
                lastLetter = i;
            else if (here == LineBreak.Cut)
                lastCut = i;

            pen += rest[i].Advance;
            if (pen <= width + Slack || i == 0 || rest[i].CodePoint == ' ')
                continue;
            if (lastWord > 0)
                return lastWord;
            if (lastLetter > 0)
            {
                breaksPhrase = true;
                return lastLetter;
            }

            SplitsWord = true;
            return lastCut > 0 ? lastCut : i;
        }

        return rest.Length;
    }
}
