namespace Quorvix.Engine.UI;

/// <summary>How good a place between two letters is to end a line.</summary>
internal enum LineBreak
{
    /// <summary>Never here: it would split a word, or leave a mark on the wrong side of the break.</summary>
    None,

    /// <summary>Inside a katakana word: where it is cut when it is wider than the line, as a Latin word would be.</summary>
    Cut,

    /// <summary>Allowed, but inside a Japanese phrase: taken only when no phrase break fits on the line.</summary>
    Letter,

    /// <summary>Between words: after a space or hyphen, between Chinese characters, or where a Japanese phrase ends.</summary>
    Word,
}

/// <summary>
/// Where a line may end. Latin, Cyrillic and Korean break at spaces and hyphens. Chinese breaks between any two
/// characters, Japanese where one phrase ends and the next begins, and neither starts a line with a closing mark or a
/// small kana nor ends one on an opening bracket.
/// </summary>
internal static class LineBreaks
{
    private const string Closing = "、。，．・：；？！）」』】〕〉》〗〙］｝”’｡｣､…,.!?:;)%";
    private const string NeverFirst = Closing + "ーゝゞヽヾ々〻～〜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "（「『【〔〈《〖〘［｛“‘(";

    // The one hiragana that is always a particle of its own, so a phrase surely ends after it.
    private const char ObjectParticle = 'を';

    // A kanji word can carry one of these in front, as in お昼寝, and its phrase begins there.
    private const string HonorificPrefixes = "おご";

    // Full-width marks drawn in the first half of their em.
    private const string FirstHalfMarks = "、。，．）」』】〕〉》〗〙］｝";

    public static bool InkInFirstHalf(int codePoint) => IsIn(FirstHalfMarks, codePoint);

    public static bool IsIdeographic(int codePoint) =>
        codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    /// <summary>A hiragana or katakana letter: a text that holds one is Japanese.</summary>
    public static bool IsKana(int codePoint) => codePoint is >= 0x3041 and <= 0x30FA;

    /// <summary>The break between <paramref name="before"/> and <paramref name="after"/>, with the letter that follows
    /// them (0 at the end).</summary>
    public static LineBreak Between(int before, int after, int next, bool japanese)
    {
        if (after == ' ')
            return LineBreak.None;
        if (before == ' ' || (before == '-' && after is < '0' or > '9'))
            return LineBreak.Word;
        if (!IsIdeographic(before) && !IsIdeographic(after))
            return LineBreak.None;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before) || IsSmallKatakana(after))
            return LineBreak.None;
        if (!japanese || IsIn(Closing, before) || IsIn(NeverLast, after) || before == ObjectParticle)
            return LineBreak.Word;
        Kind first = Script(before);
        Kind second = Script(after);
        if (IsIn(HonorificPrefixes, after) && Script(next) == Kind.Kanji)
            return LineBreak.Word;
        if (IsIn(HonorificPrefixes, before) && second == Kind.Kanji)
            return LineBreak.Letter;
        if (EndsPhrase(first, second))
            return LineBreak.Word;
        return first == Kind.Katakana && second == Kind.Katakana ? LineBreak.Cut : LineBreak.Letter;
    }

    // Particles and endings are written in hiragana after the word they belong to, so a phrase runs on through its
    // hiragana and ends where another script begins; katakana words and kanji compounds keep together.
    private static bool EndsPhrase(Kind before, Kind after) => (before, after) switch
    {
        (Kind.Hiragana, not Kind.Hiragana) => true,
        (Kind.Kanji, Kind.Katakana) or (Kind.Katakana, Kind.Kanji) => true,
        _ => false,
    };

    private static Kind Script(int codePoint) => codePoint switch
    {
        >= 0x3041 and <= 0x309F => Kind.Hiragana,
        >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Kind.Katakana,
        _ when IsIdeographic(codePoint) => Kind.Kanji,
        _ => Kind.Other,
    };

    private static bool IsSmallKatakana(int codePoint) => codePoint is >= 0x31F0 and <= 0x31FF;

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private enum Kind
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }
}
