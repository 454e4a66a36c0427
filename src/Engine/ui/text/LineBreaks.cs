namespace Quorvix.Engine.UI;

/// <summary>Where a line may end: after a space or hyphen, and between characters of scripts that use no spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～）」』】〕ぁぃぅぇぉっゃゅょァィゥェォッャュョ…,.!?:;)%";
    private const string NeverLast = "（「『【〔(";

    public static bool IsIdeographic(int codePoint) =>
        codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    public static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ' || (before == '-' && after is < '0' or > '9'))
            return true;
        return (IsIdeographic(before) || IsIdeographic(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
