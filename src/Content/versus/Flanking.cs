namespace Quorvix.Pelmora.Content;

/// <summary>
/// Stands a picture at either end of a word, a little inside it, and draws the two in towards the middle for a short word,
/// so that a verdict of two letters has one splat behind it rather than a blob on each side of a gap.
/// </summary>
internal sealed class Flanking : Component
{
    public required RectTransform Word { get; init; }

    public required RectTransform Left { get; init; }

    public required RectTransform Right { get; init; }

    /// <summary>How far inside the word's ends the pictures' middles stand.</summary>
    public float Inset { get; init; }

    /// <summary>The nearest to the middle that the pictures come, and the furthest that they go.</summary>
    public float Nearest { get; init; }

    public float Furthest { get; init; }

    // Before the frame's layout, from the word's width in the last one: a word changes only with the language.
    protected override void OnLateFrame()
    {
        float reach = Math.Clamp((Word.Width / 2f) - Inset, Nearest, Furthest);
        Left.AnchoredPosition = Left.AnchoredPosition with { X = -reach };
        Right.AnchoredPosition = Right.AnchoredPosition with { X = reach };
    }
}
