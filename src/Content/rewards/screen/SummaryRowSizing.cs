namespace Quorvix.Pelmora.Content;

/// <summary>
/// On the rows' container of a chest's summary: a short list, as most chests give, takes the larger rows, a long one the
/// smaller, so that all eight kinds of loot still stand between the counters and the button. A short list with no line
/// under it has that line's room too, and takes the largest rows.
/// </summary>
internal sealed class SummaryRowSizing : Component
{
    private (int Rows, bool HasLine) sizedFor = (-1, false);

    /// <summary>The longest list that takes the larger rows.</summary>
    public int MostRoomyRows { get; init; }

    /// <summary>The line under the panels, which takes room from the rows while it says something.</summary>
    public OutlinedTextField? Line { get; set; }

    /// <summary>Sizes the rows for their number and the line under them, when either changed since the last time.</summary>
    public void Fit()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
            count += child.SceneObject.Find<SummaryRowLook>() is not null ? 1 : 0;
        bool hasLine = !string.IsNullOrEmpty(Line?.Text);
        if ((count, hasLine) == sizedFor)
            return;

        sizedFor = (count, hasLine);
        SummaryRowLook.Step step = count > MostRoomyRows ? SummaryRowLook.Step.Small
            : hasLine ? SummaryRowLook.Step.Roomy : SummaryRowLook.Step.Roomiest;
        foreach (Transform child in Transform.Children)
            child.SceneObject.Find<SummaryRowLook>()?.Lay(step);
    }

    // Before the frame's layout, so that a new list is drawn at its size from its first frame.
    protected override void OnLateFrame() => Fit();
}

/// <summary>A row of a chest's summary in any of its sizes: height, pictures, type and bar grow together.</summary>
internal sealed class SummaryRowLook : Component
{
    /// <summary>The sizes of a row, from the one that lets eight rows stand to the one for a short list alone.</summary>
    public enum Step { Small, Roomy, Roomiest }

    // Wide enough that a long bullet's cards, as the Russian rubber duck's, keep the size of the other lines.
    public const float Width = 880f;
    // Low enough that the longest summary, all eight kinds of loot, stands between the counters and the button.
    private const float Height = 52f;
    // The larger rows are a little taller than they are scaled, so that their pictures stand inside them. Five of them
    // stand with a line wrapped in two under the panel.
    private const float RoomyHeight = 88f;
    private const float RoomyScale = 1.4f;
    // Five of the largest fill the room of that line too, short of lifting the title into the coin over the counters:
    // the pictures read at a glance beside the type.
    private const float RoomiestHeight = 100f;
    private const float RoomiestScale = 1.5f;
    // Wide enough for the larger type beside the panel of the bonus.
    private const float RoomyWidth = 1120f;
    // The picture keeps this much of the row clear above and below it, so that it never laps over the next row.
    private const float PictureInset = 2f;
    // Where the picture's left edge stands from the row's, and the room between it and the type.
    private const float PictureLeft = 24f;
    private const float IconGap = 16f;
    // The pictures stand in a slot a little wider than the row is high. A heap of coins or gems is wider than it is tall,
    // and fills its square picture only across, with empty room above and below it: its picture takes the slot's whole
    // width and more, where a card stands in its middle, so that the heap reads as large as the cards beside it and its
    // empty room, not the heap, reaches past the row.
    private const float SlotWidth = 1.15f;
    private const float HeapScale = 1.3f;

    private Step laid;
    private Sprite? laidPicture;

    public required SceneObject Background { get; init; }
    public required SceneObject Icon { get; init; }
    public required SceneObject Text { get; init; }
    public required SceneObject Bar { get; init; }
    public required SceneObject Arrow { get; init; }

    public void Lay(Step step)
    {
        (float width, float height, float scale) = step switch
        {
            Step.Roomiest => (RoomyWidth, RoomiestHeight, RoomiestScale),
            Step.Roomy => (RoomyWidth, RoomyHeight, RoomyScale),
            _ => (Width, Height, 1f),
        };
        Sprite? shown = Background.Require<Image>().Sprite;
        (laid, laidPicture) = (step, shown);
        SceneObject.Size(width, height);
        float picture = height - 2f * PictureInset;
        float centre = PictureLeft + picture * SlotWidth / 2f;
        float background = IsHeap(shown) ? picture * HeapScale : picture;
        Background.Size(background, background).On(Alignment.Left, centre, 0f);
        // The thing on a card's face, smaller than the card, as a bullet on its card everywhere else.
        Icon.Size(picture * 0.74f, picture * 0.74f).On(Alignment.Left, centre, 0f);
        Arrow.Size(48f * scale, 48f * scale);
        Bar.Scaled(scale).On(Alignment.Right, -72f - 40f * scale, 0f);

        // The type starts as close to the picture as in the other rows of icon and text, and keeps clear of the bar at
        // any width.
        float size = 44f * scale;
        float left = PictureLeft + picture * SlotWidth + IconGap;
        Text.With<Label>(label => (label.FontSize, label.MinFontSize, label.MaxWidth) =
                (size, MathF.Max(size * 0.45f, 18f), width - left - 96f - 116f * scale))
            .At(Alignment.Left, left, 0f);
    }

    private static bool IsHeap(Sprite? picture) =>
        picture is not null && (picture == Treasure.Icon(ShopSprites.CoinsLarge) || picture == Treasure.Icon(ShopSprites.Gem));

    // The row is given its pictures after it was first laid out.
    protected override void OnLateFrame()
    {
        if (Background.Require<Image>().Sprite != laidPicture)
            Lay(laid);
    }
}
