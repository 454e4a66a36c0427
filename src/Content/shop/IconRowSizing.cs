namespace Quorvix.Pelmora.Content;

/// <summary>
/// On the row of icons of what a card holds: the icons take the largest size at which those shown still stand within
/// the card's room, so that a chest's five read at a glance and a bundle's seven keep off the card's rim.
/// </summary>
internal sealed class IconRowSizing : Component
{
    private int sizedFor = -1;

    /// <summary>The size of the icons when few are shown.</summary>
    public required float Largest { get; init; }

    /// <summary>The width that the row keeps within.</summary>
    public required float Room { get; init; }

    public required float Gap { get; init; }

    public void Fit()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
            count += child.SceneObject.ActiveSelf ? 1 : 0;
        if (count == sizedFor)
            return;

        sizedFor = count;
        float size = count == 0 ? Largest : MathF.Min(Largest, MathF.Floor((Room - Gap * (count - 1)) / count));
        foreach (Transform child in Transform.Children)
            child.SceneObject.Size(size, size);
    }

    // Before the frame's layout, so that the icons are drawn at their size from their first frame: the card learns what a
    // chest holds a moment after it is shown.
    protected override void OnLateFrame() => Fit();
}
