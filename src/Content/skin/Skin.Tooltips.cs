using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// Hints that appear beside what was clicked.
public static partial class Skin
{
    /// <summary>A hidden note of a few lines that goes with the next click; place it with <c>At</c> or <c>Beside</c>.</summary>
    public static SceneObject Tooltip(string key, float width = 440f, params SceneObject[] more) =>
        Note(Paragraph(key, width, SmallText), more);

    /// <summary>
    /// A hidden note as wide as its words, up to <paramref name="widest"/>, where its type first shrinks on one line down to
    /// <paramref name="smallest"/> and then breaks into lines: for a line that is short in some languages and long in others.
    /// </summary>
    public static SceneObject SnugTooltip(string key, float widest, float smallest = SmallText) =>
        Note(Text(key, SmallText).AtMost(widest)
            .With<Label>(label => (label.Wrap, label.OneLineFirst, label.MinFontSize) = (true, true, smallest)), []);

    private static SceneObject Note(SceneObject text, SceneObject[] more)
    {
        text.Inked().Out(out Label label);
        SceneObject note = Column(gap: 16, [text, .. more]).Named("Tooltip").Pad(new Insets(32f, 32f, 24f, 32f)).Backed(Art.Bubble)
            .Group(alpha: 0f, blocksRaycasts: false);
        return note.Run(new TooltipWidget { CanvasGroup = note.Require<CanvasGroup>(), Text = label });
    }

    /// <summary>
    /// Hangs an element outside its parent: its <paramref name="own"/> point on the parent's <paramref name="place"/>. A tooltip
    /// hung on one side of its parent gets a tail on that side, pointing at what it explains.
    /// </summary>
    public static SceneObject Beside(this SceneObject element, Alignment place, Alignment own, float x = 0f, float y = 0f)
    {
        if (element.Find<TooltipWidget>() is not null && TooltipTail(place, own) is { } tail)
            element.Holding(tail);
        return element.At(place, x, y).Pivot(own);
    }

    // The tail is drawn pointing down; it sits 8 past the note's edge, near the corner that touches the parent.
    private static SceneObject? TooltipTail(Alignment place, Alignment own)
    {
        const float Out = 8f, FromCorner = 56f;
        (int ownColumn, int ownRow) = ((int)own % 3, (int)own / 3);
        (int placeColumn, int placeRow) = ((int)place % 3, (int)place / 3);
        float along = ownColumn == 0 ? FromCorner : ownColumn == 2 ? -FromCorner : 0f;
        float upAlong = ownRow == 0 ? -FromCorner : ownRow == 2 ? FromCorner : 0f;
        (Alignment edge, float dx, float dy, float degrees)? at = (ownRow, placeRow, ownColumn, placeColumn) switch
        {
            (0, 2, _, _) => (own, along, Out, 180f),
            (2, 0, _, _) => (own, along, -Out, 0f),
            (_, _, 2, 0) => (own, Out, upAlong, 90f),
            (_, _, 0, 2) => (own, -Out, upAlong, -90f),
            _ => null,
        };
        return at is var (edge, dx, dy, degrees)
            ? Picture(Art.BubbleTail).Named("Tail").On(edge, dx, dy).Turned(degrees)
            : null;
    }
}
