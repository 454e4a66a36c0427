using static Quorvix.Pelmora.Content.Ui;
using Look = Quorvix.Pelmora.HubScreens.CharacterButton.VisualState;

namespace Quorvix.Pelmora.Content;

/// <summary>The cells of the collection's grids. What is owned is bright, what can be had is dim, and the rest is a shadow.</summary>
internal static class CollectionCells
{
    public static readonly Vector2 ItemSize = new(160f, 152f);

    private const int VariantsInFamily = 3;

    // No taller than a hat's cell and its gap, so that the jellies' fourth row, like the hats', starts inside the well's fade.
    private static readonly Vector2 VariantSize = new(160f, 160f);
    private static readonly Color Dimmed = Color.Rgb(0xC9C0E8);
    // What is out of reach keeps its secret as a dark shape with a light rim, on a plate lighter than the panel, so that the
    // shape reads and the grid's later rows do not look like empty holes.
    private static readonly Color Shadow = Palette.Ink;
    private static readonly Tone Unreached = new(0xA58DFF, 0x7A5CEB, 0x4E34B8);
    private static readonly Color Rim = Palette.Lilac.WithAlpha(0.7f);
    private const float RimScale = 1.06f;

    public static SceneObject Family()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, VariantsInFamily).Select(_ => Variant())];
        return Row(gap: 8, slots)
            // Above the family, so that the note never hides the shadows it speaks of, even on the list's last row.
            .Holding(Skin.Tooltip("Views/CharacterView/Tooltip/ObtainReward", width: 400).Beside(Alignment.Top, Alignment.Bottom, y: 4)
                .Bind(CharacterGroupWidget.UiB.Tooltip))
            .Run(new CharacterGroupWidget { CharacterButtons = [.. slots.Select(slot => slot.Require<CharacterButton>())] });
    }

    public static SceneObject Item(CharacterItemButton button)
    {
        var cell = new Cell(ItemSize, () => Icon(Art.Load("icons/none"), size: 128).At(Alignment.Center, y: 6),
            Waiting(Art.Circle, size: 88).At(Alignment.Center, y: 6));
        button.VisualStates[CharacterItemAvailability.Available] = cell.Owned();
        button.VisualStates[CharacterItemAvailability.Obtainable] = cell.Locked(Palette.Plain, Dimmed);
        button.VisualStates[CharacterItemAvailability.Unobtainable] = cell.OutOfReach();
        return cell.Build(CharacterItemButton.UiB.Portrait, CharacterItemButton.UiB.Current, CharacterItemButton.UiB.Checkmark)
            .Run(button);
    }

    private static SceneObject Variant()
    {
        var cell = new Cell(VariantSize, () => Icon(null, size: 136).At(Alignment.Bottom, y: 16),
            Waiting(Art.PortraitWait, size: 112).At(Alignment.Bottom, y: 28));
        SceneObject gem = Icon(Art.Gem, size: 56).On(Alignment.BottomRight, -28, 36).Pulsing(amount: 0.08f);
        // The trophy says what the bar counts, so that an empty one reads as a quest not yet begun. Its track is light, so
        // that over the portrait an empty bar reads as a bar and not as a dark strip across the jelly.
        SceneObject quest = Skin.FillBar(Palette.Go, width: 112, height: 24).With<Image>(track => track.Sprite = Art.Groove)
            .At(Alignment.Bottom, x: 12, y: 4)
            .Part("Fill", fill => fill.Bind(CharacterButton.UiB.CurrentXP))
            .Holding(Icon(Art.Trophy, size: 44).On(Alignment.Left, x: -6, y: 2));
        SceneObject claim = Icon(Art.Coins, size: 72).On(Alignment.BottomRight, -32, 36).Pulsing(amount: 0.12f);
        return cell.Build(CharacterButton.UiB.Portrait, CharacterButton.UiB.Current, CharacterButton.UiB.Checkmark, gem, quest, claim)
            .Bind(CharacterButton.UiB.CharacterButton).Run(new CharacterButton
            {
                VisualStates =
                {
                    [Look.None] = [new SetObjectsActive(false, gem)],
                    [Look.Obtained] = cell.Owned(),
                    [Look.Affordable] = [.. cell.Dressed(Palette.Plain, Color.White, locked: false), new SetObjectsActive(true, gem)],
                    [Look.Obtainable] = cell.Locked(Palette.Plain, Dimmed),
                    [Look.Unobtainable] = cell.OutOfReach(),
                },
                ProgressStates =
                {
                    [CharacterProgressStatus.None] = [new SetObjectsActive(false, quest, claim)],
                    [CharacterProgressStatus.Ongoing] = [new SetObjectsActive(true, quest)],
                    [CharacterProgressStatus.Claimable] = [new SetObjectsActive(true, claim)],
                },
            });
    }

    // A pale ghost under the portrait while it is being taken, a jelly's or a round one for a thing: the cells of a grid that
    // fill in one by one then read as coming rather than as empty.
    private static SceneObject Waiting(Sprite ghost, float size) => Picture(ghost).Size(size, size);

    private sealed class Cell
    {
        private readonly Vector2 size;
        private readonly SceneObject portrait;
        private readonly SceneObject ghost;
        private readonly SceneObject rim;
        private readonly SceneObject plate = Picture(Art.Tile(Palette.Night)).Fill();
        private readonly SceneObject padlock = Icon(Art.Lock, size: 56).On(Alignment.BottomRight, -28, 36);

        /// <param name="picture">Makes the portrait, and once more the rim behind it, in the same place.</param>
        public Cell(Vector2 size, Func<SceneObject> picture, SceneObject ghost)
        {
            (this.size, portrait, this.ghost) = (size, picture(), ghost);
            // Of one colour, so that the rim tells nothing of what it outlines but its shape.
            SceneObject behind = picture().Scaled(RimScale).Tint(Rim).With<Image>(image => image.Material = GraphicMaterial.Silhouette)
                .Hidden();
            rim = behind.Run(new Echo { Of = portrait.Require<Image>(), Own = behind.Require<Image>() });
        }

        public StateCommand[] Owned() => Dressed(Palette.Info, Color.White, locked: false);

        public StateCommand[] Locked(Tone tone, Color tint) => Dressed(tone, tint, locked: true);

        public StateCommand[] OutOfReach() => [.. Dressed(Unreached, Shadow, locked: true), new SetObjectsActive(true, rim)];

        public StateCommand[] Dressed(Tone tone, Color tint, bool locked) =>
        [
            new SetImageSprite(plate.Require<Image>(), Art.Tile(tone)),
            new SetGraphicColor(portrait.Require<Image>(), tint, ignoreAlpha: true),
            new SetObjectsActive(locked, padlock),
            new SetObjectsActive(false, rim),
        ];

        public SceneObject Build(Enum portraitKey, Enum currentKey, Enum checkmarkKey, params SceneObject[] extras) =>
            Skin.Pressable(size.X, size.Y,
            [
                plate,
                Picture(Art.Tile(Palette.Play)).Fill(-4f).Bind(currentKey),
                ghost.Attach(new StandIn { For = portrait.Require<Image>(), Strength = 0.22f }),
                rim,
                portrait.Bind(portraitKey),
                padlock,
                .. extras,
                Picture(Art.Badge(Palette.Paper), Icon(Art.Check, size: 36)).Size(52, 52).On(Alignment.TopRight, -22, -22)
                    .Bind(checkmarkKey),
            ]);
    }

    /// <summary>Wears whatever picture another image is given: the rim behind a shape out of reach.</summary>
    private sealed class Echo : Component
    {
        public required Image Of { get; init; }
        public required Image Own { get; init; }

        protected override void OnLateFrame() => Own.Sprite = Of.Sprite;
    }
}
