namespace Quorvix.Engine.Desktop.Tests.Lettering;

public sealed class SystemTypefaceTests
{
    // A letter drawn on another thread ahead of the label that shows it is the one that the label would have drawn: from the
    // same font, with the same bearing for a full-width mark, and the figures that no text holds but every number shows
    // are drawn ahead with the texts' letters. A letter shown again, after the interface's pages forgot it, is not drawn
    // again.
    [Fact]
    public async Task The_letters_of_texts_are_drawn_ahead_as_they_would_be_drawn_when_shown()
    {
        var typeface = new SystemTypeface();
        typeface.DrawAhead(["Gewonnen！", "勝利 Жук"]);
        await typeface.DrawingAhead.WaitAsync(TimeSpan.FromSeconds(30));

        var shown = new SystemTypeface();
        foreach (char letter in "G！勝Ж7°")
        {
            Assert.True(typeface.IsDrawnAhead(letter), $"'{letter}' was not drawn ahead.");
            var (ahead, drawn) = (typeface.Draw(letter)!, shown.Draw(letter)!);
            Assert.Equal(drawn.Box, ahead.Box);
            Assert.Equal(drawn.Distances, ahead.Distances);
            Assert.Same(ahead, typeface.Draw(letter));
            Assert.Same(drawn, shown.Draw(letter));
        }

        Assert.False(typeface.IsDrawnAhead(' '));
    }
}
