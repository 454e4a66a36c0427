using static Quorvix.Pelmora.Content.Ui;
using TagB = Quorvix.Pelmora.MatchScreens.PlayerNameTagWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The top corners: each player's level, name and flag over a bar that drains towards the screen's edge.</summary>
internal static class HealthBars
{
    private const float BarWidth = 560f;
    private const float BarHeight = 36f;
    private const float Rim = 9f;

    /// <summary>The health of a full bar: no less than the top of the health schedule, or the bar would overflow.</summary>
    public const int MostHealth = 130;

    // The heart rides the end of the fill; with no health left it must still clear the level badge.
    private const float BarStart = 156f;

    // White, with the shading of any other bar, to take the character's colour.
    private static readonly Tone Blank = new(0xFFFFFF, 0xEAEAEA, 0x948CA8);

    /// <param name="playerHeart">The heart with the player's health in it, which rides the end of the fill.</param>
    public static SceneObject View(out RectTransform playerHeart)
    {
        var view = new HealthBarView();
        SceneObject built = Skin.View(view, new HealthBarViewData(), ViewOrder.MatchLabels + 10,
            Side(isOpponent: false, bar => view.PlayerHealthBar = bar, tag => view.PlayerNameTag = tag),
            Side(isOpponent: true, bar => view.OpponentHealthBar = bar, tag => view.OpponentNameTag = tag));
        playerHeart = view.PlayerHealthBar.HealthText.RectTransform;
        return built;
    }

    // The opponent's side is the player's in a mirror, with whatever must be read turned back.
    private static SceneObject Side(bool isOpponent, Action<HealthBarWidget> setBar, Action<PlayerNameTagWidget> setTag)
    {
        const float width = BarStart + BarWidth;
        return Box(width, 112f,
                NameTag(isOpponent).With(setTag),
                Bar(isOpponent).On(Alignment.BottomLeft, BarStart + BarWidth / 2f, 28f).With(setBar))
            .On(isOpponent ? Alignment.TopRight : Alignment.TopLeft,
                (isOpponent ? -1f : 1f) * (Margin + width / 2f), -Margin - 48f)
            .Mirrored(isOpponent).SlideIn(0f, 200f);
    }

    private static SceneObject NameTag(bool isOpponent) => Layer(
            Skin.Badge(Skin.Number().Bind(TagB.LevelOutline), 104f, isOpponent ? Palette.Danger : Palette.Info)
                .On(Alignment.Left, 52f).Mirrored(isOpponent),
            Row(gap: 12,
                Box(60f, 44f, Icon(Art.Globe, 36f), Picture(null).Fill(4f).Out(out Image flag))
                    .Backed(Art.Rounded, 0.25f).Tint(Palette.Ink).Mirrored(isOpponent),
                Skin.Value("", 40f).AtMost(440f).With<Label>(name => name.RichText = false)
                    .Mirrored(isOpponent).Bind(TagB.NameOutline))
                .Height(56f).At(Alignment.TopLeft, 116f, 8f))
        .Run(new PlayerNameTagWidget { FlagImage = flag });

    // The widget's own rectangle has no width, so that the number sits exactly on the end of the fill.
    public static SceneObject Bar(bool isOpponent)
    {
        var widget = new HealthBarWidget
        {
            MaxHealthBarValue = MostHealth,
            HealthChangeSpeed = 0.18f,
            ShadowChangeSpeed = 0.3f,
            MaximumColorBrightness = 0.85f,
            // Bright enough that a full bar in the darkest jelly still stands out of the dark trough.
            MinimumColorBrightness = 0.65f,
            ActiveEffectOffsetPerNumber = 8f,
            ActiveEffectHolderPosition = Vector3.Zero,
        };
        // The row moves out by a step for each digit; a lone digit still leaves a gap past the heart's 44 of half-width.
        SceneObject effects = Row(gap: 0, EffectIcons(widget.Icons, isOpponent))
            .Pad(new Insets(48f, 0f, 0f, 0f)).Pivot(Alignment.Left);
        SceneObject number = Box(0f, 0f, effects, Icon(Art.Heart, 88f).Mirrored(isOpponent),
            Skin.Value("", 32f).On(Alignment.Center, 0f, 4f).Mirrored(isOpponent).Out(out Label label));
        SceneObject bar = Box(0f, BarHeight,
            Box(BarWidth, BarHeight,
                Element("Trough").Fill(-Rim).Backed(Art.RingedPill, (BarHeight + 2f * Rim) / 64f).Out(out RectTransform trough),
                Fill().Tint(Palette.Play).Out(out Image shadow),
                Fill().Out(out Image fill)),
            number.Attach(new OutlinedTextField { TextFields = [label] }).Hidden());

        (widget.Trough, widget.ShadowHealthFill, widget.CurrentHealthFill, widget.CurrentHealthBar) =
            (trough, shadow, fill, fill);
        (widget.HealthText, widget.ActiveEffectHolder) = (number.Require<OutlinedTextField>(), effects.RectTransform);
        return bar.Run(widget);

        static SceneObject Fill() =>
            Element("Fill").Fill().Backed(Art.BarFill(Blank), BarHeight / 40f)
                .With<Image>(image => image.Fill = ImageFill.FromLeft);
    }

    private static SceneObject[] EffectIcons(HealthBarWidget.EffectIcons icons, bool isOpponent)
    {
        (Sprite Picture, StatusEffectType[] Effects)[] looks =
        [
            (Art.Flame,
                [StatusEffectType.Burning, StatusEffectType.HeavyBurning, StatusEffectType.BombEvo4, StatusEffectType.BombEvo5]),
            (Art.Bolt, [StatusEffectType.Electrified, StatusEffectType.MjolnirEvo4, StatusEffectType.MjolnirEvo5]),
            (Art.Music, [StatusEffectType.ArrowFluteEvo4, StatusEffectType.ArrowFluteEvo5]),
            (Art.Warning, [StatusEffectType.MiniNukeEvo4, StatusEffectType.MiniNukeEvo5]),
            (Art.Skull, [StatusEffectType.Curse]),
            (Art.Drop(Palette.Pink), [StatusEffectType.Bleed]),
            (Art.Drop(Palette.Go), [StatusEffectType.Poison]),
            (Art.Drop(Palette.Rare), [StatusEffectType.Flammable]),
            (Art.Puff(Palette.Paper), [StatusEffectType.Smoking]),
        ];
        AnimationClip pulse = new AnimationClip(ActiveEffectPulseControl.State, 0.9f, loop: true)
            .Scale("Icon", (0f, 0.92f), (0.45f, 1.12f), (0.9f, 0.92f));
        return Array.ConvertAll(looks, look =>
        {
            SceneObject icon = Box(56f, 56f, Icon(look.Picture, 56f)).Mirrored(isOpponent)
                .Attach(new Animator { Controller = pulse, Unscaled = true }).Attach(new ActiveEffectPulseControl()).Hidden();
            Array.ForEach(look.Effects, effect => icons[effect] = icon);
            return icon;
        });
    }

    private static SceneObject Mirrored(this SceneObject element, bool isMirrored)
    {
        element.Transform.LocalScale = new Vector3(isMirrored ? -1f : 1f, 1f, 1f);
        return element;
    }
}
