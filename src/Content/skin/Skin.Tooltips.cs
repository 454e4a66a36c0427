using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// Hints that appear beside what was clicked.
public static partial class Skin
{
    /// <summary>A hidden note of a few lines that goes with the next click; place it with <c>At</c> or <c>Beside</c>.</summary>
    public static SceneObject Tooltip(string key, float width = 440f, params SceneObject[] more)
    {
        SceneObject text = Paragraph(key, width, SmallText).Inked().Out(out Label label);
        SceneObject note = Column(gap: 16, [text, .. more]).Named("Tooltip").Pad(new Insets(32f, 32f, 24f, 32f)).Backed(Art.Bubble)
            .Group(alpha: 0f, blocksRaycasts: false);
        return note.Run(new TooltipWidget { CanvasGroup = note.Require<CanvasGroup>(), Text = label });
    }

    /// <summary>Hangs an element outside its parent: its <paramref name="own"/> point on the parent's <paramref name="place"/>.</summary>
    public static SceneObject Beside(this SceneObject element, Alignment place, Alignment own, float x = 0f, float y = 0f) =>
        element.At(place, x, y).Pivot(own);
}
