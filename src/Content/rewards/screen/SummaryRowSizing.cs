namespace Quorvix.Pelmora.Content;

/// <summary>
/// On the rows' container of a chest's summary: a short list, as most chests give, takes the larger rows, a long one the
/// smaller, so that all eight kinds of loot still stand between the counters and the button. A short list with no line
/// under it has that line's room too, and takes the largest rows.
/// </summary>
internal sealed class SummaryRowSizing : Component
{
    private (int Rows, bool HasLine, int Words) sizedFor = (-1, false, 0);

    /// <summary>The longest list that takes the larger rows.</summary>
    public int MostRoomyRows { get; init; }

    /// <summary>The line under the panels, which takes room from the rows while it says something.</summary>
    public OutlinedTextField? Line { get; set; }

    /// <summary>Sizes the rows for their number, their words and the line under them, when any changed since the last time.</summary>
    public void Fit()
    {
        int count = 0;
        var words = new HashCode();
        foreach (Transform child in Transform.Children)
        {
            if (child.SceneObject.Find<SummaryRowLook>() is not { } row)
                continue;
            count++;
            words.Add(child.SceneObject);
            words.Add(row.Text.Require<Label>().Text);
        }

        bool hasLine = !string.IsNullOrEmpty(Line?.Text);
        (int, bool, int) wanted = (count, hasLine, words.ToHashCode());
        if (wanted == sizedFor)
            return;

        sizedFor = wanted;
        SummaryRowLook.Step step = count > MostRoomyRows ? SummaryRowLook.Step.Small
            : hasLine ? SummaryRowLook.Step.Roomy : SummaryRowLook.Step.Roomiest;
        // The rows read as one list in one size of type: the size at which the longest name fits. Each shrunk to fit on
        // its own, a long bullet's cards stood in small letters between two rows in large ones.
        float shared = float.PositiveInfinity;
        foreach (Transform child in Transform.Children)
        {
            if (child.SceneObject.Find<SummaryRowLook>() is not { } row)
                continue;
            row.TypeCap = float.PositiveInfinity;
            row.Lay(step);
            shared = MathF.Min(shared, row.FittedType());
        }

        foreach (Transform child in Transform.Children)
        {
            if (child.SceneObject.Find<SummaryRowLook>() is not { } row)
                continue;
            row.TypeCap = shared;
            row.Lay(step);
        }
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
    // The larger rows are a little taller than they are scaled. Five of them stand with a line wrapped in two under the
    // panel.
    private const float RoomyHeight = 88f;
    private const float RoomyScale = 1.4f;
    // Five of the largest fill the room of that line too, short of lifting the title into the coin over the counters.
    private const float RoomiestHeight = 100f;
    private const float RoomiestScale = 1.5f;
    // Wide enough for the larger type beside the panel of the bonus.
    private const float RoomyWidth = 1120f;
    // A fan of cards fills three quarters of its square picture's height: the square stands that much taller than the row,
    // so that the cards themselves stand the row's full height and lead it, the picture before the words. Only the
    // square's empty room reaches past the row.
    public const float PictureReach = 1.34f;
    // The type stands well under the picture, so that a row reads as its picture first, and a little larger in the larger
    // rows, where it has the room.
    private const float TypeOfHeight = 0.58f;
    private const float SmallType = 32f;
    // Where the picture's left edge stands from the row's, and the room between it and the type.
    private const float PictureLeft = 24f;
    private const float IconGap = 20f;
    // A heap of coins fills a little less of its square than a fan of cards, and the heap of gems, whose smallest gem
    // hangs under it, and the fan of tickets, turned, more: each stands at the cards' height, a heap no smaller than the
    // cards beside it and the tickets no larger, none of them into the next row's picture.
    private const float CoinsSpread = 1.06f;
    private const float GemsSpread = 0.94f;
    private const float TicketsSpread = 0.88f;

    private Step laid;
    private Sprite? laidPicture;

    public required SceneObject Background { get; init; }
    public required SceneObject Icon { get; init; }
    public required SceneObject Text { get; init; }
    public required SceneObject Bar { get; init; }
    public required SceneObject Arrow { get; init; }

    /// <summary>The largest type the row takes: the size at which the longest name of its list fits.</summary>
    public float TypeCap { get; set; } = float.PositiveInfinity;

    /// <summary>The size at which the row's words fit on their line as it is laid now.</summary>
    public float FittedType()
    {
        Label label = Text.Require<Label>();
        return label.SizeToFit(label.MaxWidth, label.FontSize);
    }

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
        float picture = height * PictureReach;
        float centre = PictureLeft + picture / 2f;
        float background = picture * Spread(shown);
        Background.Size(background, background).On(Alignment.Left, centre, 0f);
        // The thing on a card's face, smaller than the card, as a bullet on its card everywhere else.
        Icon.Size(picture * 0.74f, picture * 0.74f).On(Alignment.Left, centre, 0f);
        Arrow.Size(48f * scale, 48f * scale);
        Bar.Scaled(scale).On(Alignment.Right, -72f - 40f * scale, 0f);

        // The type starts as close to the picture as in the other rows of icon and text, keeps clear of the bar at any
        // width, and shrinks to fit a long name in any language.
        // The smallest size stays the row's own, so that a list held to its longest name's size holds them all at it.
        float size = step == Step.Small ? SmallType : MathF.Round(height * TypeOfHeight);
        float left = PictureLeft + picture + IconGap;
        Text.With<Label>(label => (label.FontSize, label.MinFontSize, label.MaxWidth) =
                (MathF.Min(size, TypeCap), MathF.Max(size * 0.45f, 18f), width - left - 96f - 116f * scale))
            .At(Alignment.Left, left, 0f);
    }

    private static float Spread(Sprite? picture) =>
        picture is null ? 1f
        : picture == Treasure.Icon(ShopSprites.CoinsLarge) ? CoinsSpread
        : picture == Treasure.Icon(ShopSprites.Gem) ? GemsSpread
        : picture == Treasure.Icon(ShopSprites.AdTicket) ? TicketsSpread
        : 1f;

    // The row is given its pictures after it was first laid out.
    protected override void OnLateFrame()
    {
        if (Background.Require<Image>().Sprite != laidPicture)
            Lay(laid);
    }
}
