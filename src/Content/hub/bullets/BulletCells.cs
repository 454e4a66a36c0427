/*
 * Builds the cards shown in the bullet screens' grids, together with the pools that create them. A
 * pool factory wraps a recipe, Special or Environment, in a template, and each run of the recipe
 * makes one new cell. The recipe stacks its layers through Card, catches the parts that change as
 * out variables, and hands them to the button component attached to the cell. The layout here
 * therefore fixes only the starting look, and a part left out of that hand-over is out of the
 * button's direct reach.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The cards in the grids of the bullet screens.</summary>
internal static class BulletCells
{
    public const float Gap = 16f;

    /// <summary>
    /// Shorter than the cell by 232 - 208 = 24, the strip kept free under the card.
    /// </summary>
    private const float CardHeight = 208f;

    /// <summary>A card, and the half of its bar that hangs below it.</summary>
    public static readonly Vector2 Size = new(168f, 232f);

    /// <summary>
    /// Shared by the well and the locking shade, so that both cover the same 160 by 196 area within
    /// the card.
    /// </summary>
    private static readonly Insets CardFace = new(4f, 4f, 4f, 8f);

    public static SceneObject Pool<TPool>(TPool pool)
        where TPool : Component => Element(typeof(TPool).Name).Attach(pool);

    public static SceneObjectPool PoolOf(string name, Func<SceneObject> recipe) => new() { Asset = new Template(name, recipe) };

    /// <summary>
    /// The lambda captures withDeals, so one pool's cells all make the same choice; a grid that
    /// needs the other takes another pool.
    /// </summary>
    public static SpecialBulletButtonPool SpecialPool(bool withDeals) => new() { Asset = new Template("Bullet", () => Special(withDeals)) };

    public static EnvironmentBulletButtonPool EnvironmentPool() => new() { Asset = new Template("Arena Bullet", Environment) };

    /// <summary>
    /// Keeps the full cell size though only the card part is drawn, so it takes the same room in a
    /// grid as a real card.
    /// </summary>
    public static SceneObject Empty() => Box(Size.X, Size.Y, Card(Picture(Art.Well).Fill()));

    /// <summary>Says that a click tells more.</summary>
    public static SceneObject InfoMark() => Skin.Badge(Skin.Value("i"), 52, Palette.Info);

    private static SceneObject Special(bool withDeals)
    {
        // Later layers lie over earlier ones: the shade must follow the portrait to darken it, and
        // precede the padlock and level badge to leave them clear. The upgrade and deal icons
        // share one corner, so they overlap if both show.
        SceneObject cell = Skin.Pressable(Size.X, Size.Y,
            Card(
                Selection().Out(out Image selection),
                Picture(Art.Well).Fill(CardFace),
                Skin.Card(Palette.Common, Size.X, CardHeight).Out(out Image rarity),
                Glitter().Out(out CanvasGroup fire),
                Portrait().Out(out Image picture).Out(out UiPulseAnimation pulse),
                Picture(Art.Rounded).Fill(CardFace).Out(out Image shade),
                Icon(Art.Lock, 64).At(Alignment.BottomRight, -10, 16).Out(out Image padlock),
                Skin.Badge(Skin.Number().Out(out OutlinedTextField level), 56, Palette.Plain).At(Alignment.TopLeft, -6, 6)
                    .Out(out Image levelBadge),
                Icon(Art.Upgrade, 60).At(Alignment.TopRight, 6, 6).Floating(y: 4, period: 0.8f).Out(out Image upgrade),
                Icon(withDeals ? Art.Ad : null, 60).At(Alignment.TopRight, 6, 6).Rocking(8).Out(out Image deal)),
            Skin.FillBar(Palette.Info, Size.X - 16, 44, Skin.Value().Out(out OutlinedTextField cards))
                .On(Alignment.Bottom, y: 28).Attach(Pulse()).Out(out UiPulseAnimation ready).Out(out SceneObject bar),
            Skin.PointingHand(112).Hidden().Out(out SceneObject hand),
            Box(0, 0).At(Alignment.TopRight, 8, -24).Out(out RectTransform tooltipPlace));

        SceneObject full = Element("Full").Fill().Backed(Art.BarFill(Palette.Go), 1.1f);
        // Relies on the bar having a descendant named "Fill"; without it the next line throws
        // while the cell is being built. Hung inside the fill, the full-bar picture keeps to the
        // fill's own bounds.
        Transform fill = bar.Transform.FindDescendant("Fill")!;
        fill.SceneObject.Holding(full);
        // The portrait's pulse and the bar's go to separate properties, so each can be run without
        // the other.
        return cell.Named("Bullet").Attach(new SpecialBulletButton
        {
            Button = cell.Require<Button>(),
            Image = picture,
            LockedImage = shade,
            PadLockImage = padlock,
            RarityImage = rarity,
            SelectedImage = selection,
            LevelBg = levelBadge,
            LevelText = level,
            CardsText = cards,
            UpgradeableIcon = upgrade,
            DealIcon = withDeals ? deal : null,
            PulseAnimation = [pulse],
            Onboarding = hand,
            CurrentXpSlider = bar,
            CurrentXpFillImage = fill.SceneObject.Require<Image>(),
            FullSlider = full,
            TooltipAnchor = tooltipPlace,
            EvolveReadyAnimation = ready,
            LegendaryFire = fire,
            RarityBgLockColor = Color.White.WithAlpha(0.3f),
            CardImageLockColor = Palette.Ink.WithAlpha(0.85f),
            LockedLockColor = Palette.Ink.WithAlpha(0.15f),
            LockedUnlockedColor = Palette.Ink.WithAlpha(0.55f),
        });
    }

    private static SceneObject Environment()
    {
        // The locked and owned cards are the same size and lie in one place, owned on top, so
        // switching between them moves nothing.
        SceneObject cell = Skin.Pressable(Size.X, Size.Y,
            Card(
                Selection().Out(out Image selection),
                Skin.Card(Palette.Night, Size.X, CardHeight).Out(out Image locked),
                Skin.Card(Palette.Go, Size.X, CardHeight).Out(out Image owned),
                Portrait().Out(out Image picture).Out(out UiPulseAnimation pulse),
                InfoMark().At(Alignment.TopRight, 6, 6).Out(out Image info)),
            Box(0, 0).At(Alignment.TopRight, 8, -24).Out(out RectTransform tooltipPlace));
        return cell.Named("Arena Bullet").Attach(new EnvironmentBulletButton
        {
            Button = cell.Require<Button>(),
            Image = picture,
            ImagelockedColor = Palette.Ink.WithAlpha(0.85f),
            OwnedImage = owned,
            LockedImage = locked,
            SelectedImage = selection,
            InfoIcon = info,
            PulseAnimation = [pulse],
            TooltipAnchor = tooltipPlace,
        });
    }

    private static SceneObject Card(params SceneObject[] layers) => Box(Size.X, CardHeight, layers).At(Alignment.Top);

    /// <summary>
    /// Negative insets push it out past the card, to 192 by 228. As the first layer it is covered
    /// in the middle, leaving a rim.
    /// </summary>
    private static SceneObject Selection() => Picture(Art.Rounded).Tint(Color.Rgb(0x8CFFF4)).Fill(new Insets(-12f, -12f, -12f, -8f))
        .With<Image>(image => image.BorderScale = 1.6f).Hidden();

    private static SceneObject Portrait() => Icon(null, 144).At(Alignment.Center, y: 6).Attach(Pulse());

    /// <summary>
    /// The closing Group gives the three icons one CanvasGroup, which Special passes on as a single
    /// handle.
    /// </summary>
    private static SceneObject Glitter() => Layer(
        Icon(Art.Rays, 160).Spinning(30),
        Icon(Art.Sparkle, 44).At(Alignment.TopRight, -14, -44).Pulsing(0.35f, 1.3f),
        Icon(Art.Sparkle, 36).At(Alignment.BottomLeft, 16, 44).Pulsing(0.35f, 0.9f)).Group();

    private static UiPulseAnimation Pulse() => new() { Show = false, Duration = new(1.1f, 1.5f), Strength = 0.07f, Vibrato = 4 };
}
