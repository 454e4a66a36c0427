using static Quorvix.Pelmora.Content.Ui;
using Look = Quorvix.Pelmora.HubScreens.CharacterSelectButton.VisualState;

namespace Quorvix.Pelmora.Content;

/// <summary>What the collection says about the thing that is looked at, and the button that acts on it.</summary>
internal static class CharacterPanels
{
    private const float Width = 552f;
    private const float TextWidth = Width - 96f;
    private const float ButtonWidth = 520f;
    private const float ButtonHeight = 152f;
    // Two lines of a caption stand on the plate's face, clear of its rim above and of its lip below: the face is about
    // three quarters of the plate's height, and at two thirds two lines with their outlines keep a little pink around them.
    private const float CaptionHeight = ButtonHeight - 54f;

    public static SceneObject CharacterInfo(ContentCatalog catalog) => Skin.Panel(
        Column(gap: 8,
            Name().Bind(CharacterInfoStats.UiB.TitleOutline),
            RarityPill.Build(CharacterInfoStats.UiB.SubtitleOutline, CharacterInfoStats.UiB.SubtitleText, 368, 64)),
        Description().Bind(CharacterInfoStats.UiB.DescriptionOutline))
        .Run(new CharacterInfoStats { RarityColorLibrary = catalog.Library<CharacterRarityColorLibrary>().Shared });

    // A hat's or a gun's name is often long, and takes a second line rather than shrink to two thirds of its size.
    public static SceneObject ItemInfo() => Skin.Panel(
        Skin.Value(size: 64).Shaded(Palette.Play).Wrapped(TextWidth).AtLeast(TextWidth, 80).Bind(AccessoryInfoWidget.UiB.TitleOutline),
        Description().Bind(AccessoryInfoWidget.UiB.DescriptionOutline))
        .Run(new AccessoryInfoWidget());

    public static SceneObject Quest()
    {
        SceneObject rays = Skin.Sunburst(Palette.Play.Light, size: 240);
        SceneObject face = Layer(
            Picture(Art.Tile(Palette.Night)).Fill(),
            Row(gap: 8, Icon(Art.Trophy, size: 56), Skin.Text("Views/CharacterView/Quest", size: 34).AtMost(288))
                .At(Alignment.TopLeft, 28, -20),
            Skin.FillBar(Palette.Go, width: 352, height: 52, Skin.Value().Bind(CharacterProgressBar.UiB.CounterOutline))
                .At(Alignment.BottomLeft, 28, 32).Part("Fill", fill => fill.Bind(CharacterProgressBar.UiB.ProgressFill)),
            Box(144, 144,
                Box(0, 0, rays).Bind(CharacterProgressBar.UiB.EffectPlayer),
                Icon(Art.Coins, size: 104).At(Alignment.Center, y: 16).Out(out Image reward),
                Skin.Number(size: 42).AtMost(136).At(Alignment.Bottom, y: 4).Bind(CharacterProgressBar.UiB.RewardAmountOutline))
                .At(Alignment.Right, -16, 4)).Named("Lit").Group();
        SceneObject bar = Skin.Pressable(Width, 168, face);
        return bar.Bind(CharacterProgressBar.UiB.CharacterProgressBar).Run(new CharacterProgressBar
        {
            Face = face.Require<CanvasGroup>(),
            RewardImage = reward,
            LockedAlpha = 0.7f,
            VisualStates =
            {
                [CharacterProgressStatus.None] = [new SetObjectsActive(false, rays)],
                [CharacterProgressStatus.Claimable] = [new SetObjectsActive(true, rays)],
            },
        });
    }

    /// <summary>
    /// The button, bound to the key, and over it its tooltips, which stay still when it rocks. The notes on the win quest hang
    /// under the quest's bar instead, with their tails on it.
    /// </summary>
    public static SceneObject SelectButton(Enum key, SceneObject quest)
    {
        SceneObject price = Caption(Art.Gem, Skin.Number(size: 72).Bind(CharacterSelectButton.UiB.PriceOutline));
        (Look Look, Tone Tone, SceneObject Caption)[] looks =
        [
            (Look.Unaffordable, Palette.Muted, price),
            (Look.Affordable, Palette.Go, price),
            (Look.Selectable, Palette.Play, Words(Look.Selectable, icon: null)),
            (Look.Selected, Palette.Plain, Words(Look.Selected, Art.Check)),
            (Look.Shop, Palette.Pink, Words(Look.Shop, Art.Shop)),
            (Look.Event, Palette.Pink, Words(Look.Event, Art.Calendar)),
            (Look.ClaimReward, Palette.Go, Words(Look.ClaimReward, Art.Coins)),
            (Look.Unselectable, Palette.Muted, Words(Look.Unselectable, Art.Lock)),
        ];
        SceneObject[] captions = [.. looks.Select(look => look.Caption).Distinct()];
        SceneObject button = Skin.Button(Palette.Go, ButtonWidth, ButtonHeight, captions);
        var plate = button.Transform.FindDescendant("Plate")!.Require<Image>();

        var widget = new CharacterSelectButton { VisualStates = { [Look.None] = [new SetObjectsActive(false, captions)] } };
        foreach ((Look look, Tone tone, SceneObject caption) in looks)
            widget.VisualStates[look] = [new SetImageSprite(plate, Art.Button(tone)), new SetObjectsActive(true, caption)];

        SceneObject whole = Box(ButtonWidth, ButtonHeight,
            button.Attach(Rock(button.Transform)).Bind(CharacterSelectButton.UiB.CharacterSelectButton).Run(widget).Bind(key));
        foreach (CharacterSelectButton.Tooltip kind in EnumKeys.All<CharacterSelectButton.Tooltip>())
        {
            // A quest's note is as wide as the quest, so that it keeps the quest's margin from the screen's edge.
            bool onQuest = kind is CharacterSelectButton.Tooltip.CoinQuestUnlocked or CharacterSelectButton.Tooltip.CoinQuestLocked;
            SceneObject note = Skin.Tooltip($"Views/CharacterView/CharacterSelect/Tooltip/{kind}", width: onQuest ? Width - 64f : 520f);
            if (onQuest)
                quest.Holding(note.Beside(Alignment.Bottom, Alignment.Top, y: -8));
            else
                whole.Holding(note.Beside(Alignment.Top, Alignment.Bottom, y: 8));
            widget.TooltipWidgets[kind] = note.Require<TooltipWidget>();
        }

        return whole;

        // A long caption, as the Spanish event prize, takes a second line rather than shrink to two thirds of its size.
        static SceneObject Words(Look look, Sprite? icon) =>
            Caption(icon, Skin.Text($"Views/CharacterView/CharacterSelect/{look}", size: 64).Height(CaptionHeight)
                .With<Label>(label => label.Wrap = true));

        static SceneObject Caption(Sprite? icon, SceneObject label) =>
            icon is null ? label.AtMost(ButtonWidth - 64) : Row(gap: 16, Icon(icon, size: 92), label.AtMost(ButtonWidth - 176));
    }

    private static TweenController Rock(Transform target) => new()
    {
        Loops = Tween.Endless,
        Sequence =
        [
            new TransformTweener
            {
                Target = target,
                Type = TweenTransformType.Rotation,
                Mode = TweenTransformMode.Punch,
                To = new Vector3(0f, 0f, 5f),
                SecondsDuration = 1.2f,
            },
        ],
    };

    private static SceneObject Name() => Skin.Value(size: 64).Shaded(Palette.Play).Size(TextWidth, 80);

    private static SceneObject Description() => Skin.Value(size: 34).Wrapped(TextWidth).Height(136);
}
