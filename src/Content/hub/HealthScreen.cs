using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.HubScreens.HealthUpgradeView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The health upgrade: one big heart, what the next level adds, and its price.</summary>
internal static class HealthScreen
{
    private static readonly HealthUpgradeAnimation Celebration = new(
        CenterShake: new ShakeTweenData(0.5f, new Vector3(0f, 0f, 14f), new ShakeTweenSettings { Vibrato = 24 }),
        CenterShakeEase: Ease.Linear,
        CenterShrink: new Vector3TweenData(new Vector3(0.55f), 0.5f),
        CenterShrinkEase: Ease.InQuad,
        CenterExpand: new Vector3TweenData(Vector3.One, 0.3f),
        CenterExpandOvershoot: 6f,
        CenterExpandEase: Ease.OutBack,
        TitlePunchDelay: 0.15f,
        TitlePunch: new PunchTweenData(new Vector3(0.6f), 0.5f, new PunchTweenSettings()),
        TitlePunchEase: Ease.Linear,
        HealthIconPunchDelay: 0.05f,
        HealthIconPunch: new PunchTweenData(new Vector3(0.2f), 0.6f, new PunchTweenSettings()),
        HealthPunchEase: Ease.Linear);

    public static SceneObject View()
    {
        var view = new HealthUpgradeView { AnimationSettings = Celebration };
        // The gain ends on a heart, so that it reads as health gained and not as levels.
        SceneObject gain = Row(gap: 16,
            Box(112, 112, Icon(Art.Upgrade, size: 112).Floating(y: 10, period: 0.9f).Bind(UiB.UpgradeIcon)),
            Skin.Number(size: 112).Shaded(Palette.Go).Bind(UiB.UpgradeHealthOutline),
            Icon(Art.Heart, size: 96));
        // A lock while experience is missing; at the top level a crown, since nothing is locked any more.
        SceneObject padlock = Icon(Art.Lock, size: 64);
        SceneObject crown = Icon(Art.Crown, size: 64);
        SceneObject locked = Row(gap: 16, padlock, crown, Skin.Value().AtMost(520).Bind(UiB.LockedTextXp));
        SceneObject upgrade = UpgradeButton(view, out Image plate);
        var bright = new SetImageMaterial(plate, default);
        var grey = new SetImageMaterial(plate, GraphicMaterial.Greyscale);
        view.VisualStates[HealthUpgradeStatus.None] =
            [new SetObjectsActive(true, gain, upgrade), new SetObjectsActive(false, locked), bright];
        view.VisualStates[HealthUpgradeStatus.InsufficientXp] =
            [new SetObjectsActive(true, locked, padlock), new SetObjectsActive(false, crown), grey];
        view.VisualStates[HealthUpgradeStatus.InsufficientCurrency] = [grey];
        view.VisualStates[HealthUpgradeStatus.MaxReached] =
            [new SetObjectsActive(true, locked, crown), new SetObjectsActive(false, gain, upgrade, padlock)];

        return Skin.View(view, new HealthUpgradeData(), ViewOrder.Screen,
            Skin.Wallpaper(Palette.Pink),
            Skin.BackButton().Bind(UiB.BackHealth),
            // The heart stands high enough for the button's note to fit under its badge.
            Skin.Sunburst(Color.White.WithAlpha(0.6f), size: 1100).At(Alignment.Center, x: -400, y: 40),
            Heart().At(Alignment.Center, x: -400, y: 40).PopIn(),
            Skin.Panel(
                Skin.Ribbon(Skin.Text("Views/Hub/Health"), Palette.Go, width: 560).On(Alignment.Top, y: -4),
                Skin.InfoButton(size: 80).On(Alignment.TopRight, -16, -16).Bind(UiB.InfoButton).Holding(
                    // Above the panel and clear of its title, its tail over the button, so that the level and its gain stay in
                    // sight; the panel stands low enough to leave two lines of room under the currencies, and the note is wide
                    // enough, reaching over the sunburst, for the long languages to say it in two.
                    Skin.Tooltip("Views/Hub/Health/Overlay/Info", width: 880).Beside(Alignment.TopLeft, Alignment.BottomRight, x: 96, y: 44)
                        .Bind(UiB.InfoTooltip)),
                Skin.Value(size: Skin.HeadingText).AtMost(600).Bind(UiB.TextOutline),
                gain,
                locked,
                upgrade)
                .Pad(new Insets(56f, 56f, 104f, 64f)).AtLeast(720).At(Alignment.Center, x: 440, y: -136).PopIn(from: 0.85f)
                .Part("Tooltip", tooltip => tooltip.Transform.Parent!.SiblingIndex = int.MaxValue).Bind(UiB.CenterContainer));
    }

    // The burst of hearts springs from the dip between the heart's lobes, over the number rather than on it, so the new
    // health is read as it lands.
    private static SceneObject Heart() => Box(620, 620,
        Icon(Art.Heart, size: 620).Bind(UiB.HealthIcon),
        Skin.Number(size: 200).At(Alignment.Center, y: 32).Bind(UiB.CurrentHealthOutline),
        Box(0, 0).At(Alignment.Center, y: 208)
            .Attach(new UiParticleEffectPlayerComponent { ParticleEffectType = ParticleEffectType.HealthUpgradeParticles })
            .Bind(UiB.PrimaryEffectTarget),
        // The level fills its seal as the health fills the heart; two figures shrink to the seal's face.
        Skin.Sticker(Skin.Number(size: 88).Bind(UiB.HealthTitleOutline), Palette.Play, size: 184).On(Alignment.BottomRight, -104, 136)
            .Attach(new UiParticleEffectPlayerComponent { ParticleEffectType = ParticleEffectType.HealthUpgradeParticles })
            .Bind(UiB.SecondaryEffectTarget));

    private static SceneObject UpgradeButton(HealthUpgradeView view, out Image plate)
    {
        SceneObject button = Skin.PriceButton(CurrencyType.Coin, Skin.Number().Bind(UiB.UpgradePriceOutline), width: 480, height: 152);
        plate = button.Transform.FindDescendant("Plate")!.Require<Image>();
        foreach (HealthUpgradeStatus status in (HealthUpgradeStatus[])[HealthUpgradeStatus.InsufficientXp, HealthUpgradeStatus.InsufficientCurrency])
        {
            // Left of the button, under the heart's badge, with its tail on the button: above it, the note would hide the
            // lock line and the gain it explains.
            button.Holding(Skin.Tooltip($"Views/Hub/Health/Overlay/{status}").Beside(Alignment.Left, Alignment.Right, x: -16)
                .Out(out TooltipWidget tooltip));
            view.UpgradeTooltips[status] = tooltip;
        }

        // The hand presses the face of the button right of the price; pressing its corner, the finger bobbed off the lip.
        // The grey of an upgrade out of reach is the status' own look: the button is also switched off while the upgrade
        // just bought is celebrated, and then it keeps the face of the price paid rather than reading as unaffordable.
        return button.Holding(Skin.PointingHand().On(Alignment.BottomRight, x: -72, y: 56).Bind(UiB.ShootHint))
            .Attach(new BooleanStateObject { Commands = { [true] = [new SetImageMaterial(plate, default)], [false] = [] } })
            .Bind(UiB.UpgradeButton);
    }
}
