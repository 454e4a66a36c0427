namespace Quorvix.Pelmora.Content;

/// <summary>
/// On the rows' container of a chest's summary: a short list, as most chests give, takes the larger rows, a long one the
/// smaller, so that all eight kinds of loot still stand between the counters and the button.
/// </summary>
internal sealed class SummaryRowSizing : Component
{
    private int sizedFor = -1;

    /// <summary>The longest list that takes the larger rows.</summary>
    public int MostRoomyRows { get; init; }

    /// <summary>Sizes the rows for their number, when that changed since the last time.</summary>
    public void Fit()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
            count += child.SceneObject.Find<SummaryRowLook>() is not null ? 1 : 0;
        if (count == sizedFor)
            return;

        sizedFor = count;
        foreach (Transform child in Transform.Children)
            child.SceneObject.Find<SummaryRowLook>()?.Lay(count <= MostRoomyRows);
    }

    // Before the frame's layout, so that a new list is drawn at its size from its first frame.
    protected override void OnLateFrame() => Fit();
}

/// <summary>A row of a chest's summary in either of its sizes: height, pictures, type and bar grow together.</summary>
internal sealed class SummaryRowLook : Component
{
    // Wide enough that a long bullet's cards, as the Russian rubber duck's, keep the size of the other lines.
    public const float Width = 880f;
    // Low enough that the longest summary, all eight kinds of loot, stands between the counters and the button.
    public const float Height = 52f;
    // The larger rows are a little taller than they are scaled, so that their pictures stand inside them.
    private const float RoomyHeight = 88f;
    // Wide enough for the larger type beside the panel of the bonus.
    private const float RoomyWidth = 1120f;
    private const float RoomyScale = 1.4f;
    // The picture keeps this much of the row clear above and below it, so that it never laps over the next row.
    private const float PictureInset = 2f;
    // Where the picture's middle stands from the row's left edge, and the room between it and the type.
    private const float PictureCentre = 64f;
    private const float IconGap = 16f;

    public required SceneObject Background { get; init; }
    public required SceneObject Icon { get; init; }
    public required SceneObject Text { get; init; }
    public required SceneObject Bar { get; init; }
    public required SceneObject Arrow { get; init; }

    public void Lay(bool isRoomy)
    {
        (float width, float height, float scale) = isRoomy ? (RoomyWidth, RoomyHeight, RoomyScale) : (Width, Height, 1f);
        SceneObject.Size(width, height);
        float picture = height - 2f * PictureInset;
        Background.Size(picture, picture);
        // The thing on a card's face, smaller than the card, as a bullet on its card everywhere else.
        Icon.Size(picture * 0.74f, picture * 0.74f);
        Arrow.Size(48f * scale, 48f * scale);
        Bar.Scaled(scale).On(Alignment.Right, -72f - 40f * scale, 0f);

        // The type starts as close to the picture as in the other rows of icon and text, and keeps clear of the bar at
        // any width.
        float size = 44f * scale;
        float left = PictureCentre + picture / 2f + IconGap;
        Text.With<Label>(label => (label.FontSize, label.MinFontSize, label.MaxWidth) =
                (size, MathF.Max(size * 0.45f, 18f), width - left - 96f - 116f * scale))
            .At(Alignment.Left, left, 0f);
    }
}
