namespace Quorvix.Pelmora.Content;

/// <summary>
/// On a shelf of the shop: every card's title takes one size, the largest at which the longest of them still fits its card,
/// so that a long name such as "Ticket Bonanza" does not stand smaller than its neighbours and the shelf reads as one.
/// </summary>
internal sealed class ShelfTitleSizing : Component
{
    public const string TitleName = "Title";

    private int sizedFor;

    /// <summary>The titles' size when all of them fit at it.</summary>
    public required float Size { get; init; }

    /// <summary>Sizes the titles again when a card came, went, took another name or lost its size since the last time.</summary>
    public void Fit()
    {
        var seen = new HashCode();
        foreach (Transform card in Transform.Children)
        {
            if (Title(card) is not { } title)
                continue;
            seen.Add(title);
            seen.Add(title.Text);
            seen.Add(title.FontSize);
        }

        int key = seen.ToHashCode();
        if (key == sizedFor)
            return;

        sizedFor = key;
        float size = Size;
        foreach (Transform card in Transform.Children)
        {
            if (Title(card) is { } title)
                size = MathF.Min(size, title.SizeToFit(title.MaxWidth, Size));
        }

        foreach (Transform card in Transform.Children)
        {
            if (Title(card) is { } title)
                title.FontSize = size;
        }
    }

    // Before the frame's layout, so that a shelf is drawn at its one size from its first frame.
    protected override void OnLateFrame() => Fit();

    private static Label? Title(Transform card) =>
        card.SceneObject.ActiveInHierarchy && card.FindChild(TitleName) is { SceneObject: { ActiveInHierarchy: true } title }
            ? title.Find<Label>()
            : null;
}
