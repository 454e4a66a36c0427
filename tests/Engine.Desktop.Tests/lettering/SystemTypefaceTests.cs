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

    // Labels draw letters while the letters of one language, and then of the next one chosen, are still being drawn ahead:
    // each letter is whole and the same as one drawn without any drawing ahead, whichever thread got to it first, a letter
    // shown twice is the same letter, and none that a label drew itself is also held as drawn ahead.
    [Fact]
    public async Task Letters_shown_while_two_languages_are_drawn_ahead_are_whole()
    {
        const string first = "Gewonnen! Zurück zum Start, jetzt spielen", next = "勝利しました もう一度 戦う 始める";
        var typeface = new SystemTypeface();
        typeface.DrawAhead([first]);
        Task firstAhead = typeface.DrawingAhead;
        typeface.DrawAhead([next]);

        var plain = new SystemTypeface();
        string shown = string.Concat((first + next).Reverse());
        foreach (char letter in shown)
        {
            var (drawn, expected) = (typeface.Draw(letter), plain.Draw(letter));
            Assert.Equal(expected?.Box, drawn?.Box);
            Assert.Equal(expected?.Distances, drawn?.Distances);
        }

        await Task.WhenAll(firstAhead, typeface.DrawingAhead).WaitAsync(TimeSpan.FromSeconds(30));
        foreach (char letter in shown)
        {
            Assert.Same(typeface.Draw(letter), typeface.Draw(letter));
            Assert.False(typeface.IsDrawnAhead(letter), $"'{letter}' is held twice.");
        }
    }
}
