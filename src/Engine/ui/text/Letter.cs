namespace Quorvix.Engine.UI;

/// <summary>One character of a text, with the size and colour that its tags gave it. Lengths are in the label's ems.</summary>
internal record struct Letter(int CodePoint, float Scale, float Advance, Color? Color)
{
    /// <summary>Where the pen stands on the baseline, from the top left of the text.</summary>
    public Vector2 Pen;

    /// <summary>A word joiner stood after it in the text: no line may end between it and the next letter.</summary>
    public bool HoldsToNext;

    /// <summary>A zero-width space stood after it in the text: a line may end between it and the next letter.</summary>
    public bool BreaksAfter;
}
