using System.Text;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests;

public sealed class LineBreakTests
{
    // Without a typeface a kana or ideograph is 1 em wide, a Latin or Hangul letter 0.6 and a space 0.3. Lines are evened
    // out rather than filled, so no stub of a last line is left; Japanese keeps its phrases. A word joiner keeps the
    // two characters round it on one line, takes no room and is not drawn; a zero-width space lets a line end in a text
    // without spaces, and takes no room either.
    [Theory]
    [InlineData("世界の終わりを、機内持ち込みサイズでどうぞ。", 8f, "世界の終わりを、|機内持ち込み|サイズでどうぞ。")]
    [InlineData("願いごとをどうぞ", 6f, "願いごとを|どうぞ")]
    [InlineData("マーマレードはぐっすりお昼寝中。", 12f, "マーマレードはぐっすり|お昼寝中。")]
    [InlineData("ちょっとまって", 3f, "ちょっ|とまっ|て")]
    [InlineData("你好，世界！", 3f, "你好，|世界！")]
    [InlineData("他说「快跑」", 3f, "他说|「快|跑」")]
    [InlineData("“快跑”", 2f, "“快|跑”")]
    [InlineData("안녕하세요 친구들", 4f, "안녕하세요|친구들")]
    [InlineData("aaaa bbbb", 3.5f, "aaaa|bbbb")]
    [InlineData("aaa aaa aaa bb cc", 6f, "aaaaaa|aaabbcc")]
    [InlineData("aa bb cc dd ee ff gg hh", 9f, "aabbccdd|eeffgghh")]
    [InlineData("珠子绿了点击这张卡牌发射", 10f, "珠子绿了点击|这张卡牌发射")]
    [InlineData("你好，世界和朋友们！", 8f, "你好，世界|和朋友们！")]
    [InlineData("你好世界", 10f, "你好世界")]
    [InlineData("解锁这颗子\u2060弹，带它上场！", 10f, "解锁这颗子弹，|带它上场！")]
    [InlineData("ab\u2060 cd", 2f, "ab|cd")]
    [InlineData("Big\u200BDrop999", 5f, "Big|Drop999")]
    [InlineData("Big\u200BDrop", 10f, "BigDrop")]
    [InlineData("遲\u2060哒\u2060哒\u2060哒\u200B狙\u2060击", 5f, "遲哒哒哒|狙击")]
    public void Lines_break_only_where_the_language_allows(string text, float width, string lines)
    {
        var block = new TextBlock();
        block.Read(text, readTags: false);
        block.Set(width);

        Assert.Equal(lines, Joined(block));
        Assert.False(block.SplitsWord);
    }

    // A full-width stop or closing bracket that ends a line is measured to its ink, so that a centred line is centred.
    [Theory]
    [InlineData("你好。", 2.5f)]
    [InlineData("「はい」", 3.5f)]
    [InlineData("你好。世界", 5f)]
    public void A_line_ends_where_the_ink_of_its_last_mark_ends(string text, float width)
    {
        var block = new TextBlock();
        block.Read(text, readTags: false);
        block.Set(float.PositiveInfinity);

        Assert.Equal(width, block.Size.X);
    }

    // A word cut because it is wider than the line is reported, so that a label shrinks its text instead.
    [Theory]
    [InlineData("안녕하세요", 2f, "안녕하|세요")]
    [InlineData("カウボーイハット", 6f, "カウボーイ|ハット")]
    [InlineData("ジェットパック", 3f, "ジェッ|トパッ|ク")]
    public void A_word_wider_than_the_line_is_cut_and_reported(string text, float width, string lines)
    {
        var block = new TextBlock();
        block.Read(text, readTags: false);
        block.Set(width);

        Assert.Equal(lines, Joined(block));
        Assert.True(block.SplitsWord);
    }

    private static string Joined(TextBlock block)
    {
        var text = new StringBuilder();
        float baseline = float.NaN;
        foreach (Letter letter in block.Letters)
        {
            if (!float.IsNaN(baseline) && letter.Pen.Y != baseline)
                text.Append('|');
            baseline = letter.Pen.Y;
            if (letter.CodePoint != ' ')
                text.Append(char.ConvertFromUtf32(letter.CodePoint));
        }

        return text.ToString();
    }
}
