namespace Quorvix.Pelmora.Content;

/// <summary>
/// On the row of what an offer holds: one item alone is drawn larger, so that it fills the well as the offer's only
/// picture, and several keep the size that lets five stand side by side.
/// </summary>
internal sealed class OfferItemSizing : Component
{
    private int sizedFor = -1;

    public void Fit()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
            count += child.SceneObject.ActiveSelf && child.SceneObject.Find<OfferItemLook>() is not null ? 1 : 0;
        if (count == sizedFor)
            return;

        sizedFor = count;
        foreach (Transform child in Transform.Children)
            child.SceneObject.Find<OfferItemLook>()?.Lay(isAlone: count == 1);
    }

    // Before the frame's layout, so that an item is drawn at its size from its first frame; a character's gun and hat join
    // its own item a moment after it.
    protected override void OnLateFrame() => Fit();
}

/// <summary>An item of an offer in either of its sizes: its tile, its picture and its amount grow together.</summary>
internal sealed class OfferItemLook : Component
{
    public const float Width = 148f;
    public const float Height = 184f;

    // As large as the panel lets it grow before its ribbon comes too near the counters above it.
    private const float AloneScale = 1.3f;

    public required SceneObject Icon { get; init; }
    public required SceneObject Amount { get; init; }

    public void Lay(bool isAlone)
    {
        float scale = isAlone ? AloneScale : 1f;
        SceneObject.Size(Width * scale, Height * scale);
        Icon.Size(124f * scale, 124f * scale).At(Alignment.Center, y: 16f * scale);
        Amount.With<Label>(label => (label.FontSize, label.MaxWidth) = (38f * scale, 128f * scale))
            .At(Alignment.Bottom, y: 16f * scale);
    }
}
