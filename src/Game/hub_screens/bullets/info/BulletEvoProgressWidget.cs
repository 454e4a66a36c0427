namespace Quorvix.Pelmora.HubScreens;

/// <summary>
/// The panel under a bullet: its level, its damage, and one of three things: the cards it still needs, the button that
/// evolves it, or the note that it can go no higher.
/// </summary>
public sealed class BulletEvoProgressWidget : AbstractWidget
{
    // The level's arrow stands still and faint while the cards for the next level are missing.
    private const float StillArrowAlpha = 0.4f;

    private Projectile selected;

    public enum UiB
    {
        None = 0,
        CurrentXP = 1,
        UpgradableImageSprite = 2,
        TooltipCantEvolve = 3,
        DamagePlus = 4,
        NewEvolutionButton = 5,
        LevelNumber = 6,
        UpgradeTitleOutline = 7,
        Damage = 8,
        AdsNumberText = 9,
        Cost = 10,
        DamageButton = 11,
        MaxLevel = 12,
        CantEvolveButton = 13,
        CoinImage = 14,
        BulletInfoEvoProgress = 15,
        TooltipCantAfford = 16,
        CoinCost = 17,
        LevelHeader = 18,
        LevelSlider = 19,
        CurrentLevel = 20,
        LevelProgress = 21,
        DamageHeader = 22,
        Frame = 23,
        AdsBulletsViewButton = 24,
        BulletProgressText = 25,
        Up = 26,
    }

    /// <summary>The light and the dark parts of the price while cards are missing.</summary>
    public Color Transparant { get; set; } = new(1f, 1f, 1f, 0.5f);
    public Color TransparantDark { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The alpha of the next level's damage while cards are missing.</summary>
    public float TransparantDamage { get; set; } = 0.1f;

    /// <summary>The name of the part of the evolve button that takes the two colours below.</summary>
    public const string EvolutionButtonPart = "Veil";

    public Color UnavailableButton { get; set; } = new(0.21f, 0.21f, 0.21f, 0.9f);
    public Color AvailableButton { get; set; } = new(0f, 1f, 0.03f, 1f);

    public Button EvolutionButton => Bindings.Get<Button>(UiB.NewEvolutionButton);
    public Button EvolutionToolTipButton => Bindings.Get<Button>(UiB.CantEvolveButton);
    public Button AdsBulletsViewButton => Bindings.Get<Button>(UiB.AdsBulletsViewButton);

    public override void OnWidgetEnable() => EvolutionToolTipButton.Clicked += OnTooltipButtonClicked;

    public override void OnWidgetDisable() => EvolutionToolTipButton.RemoveAllListeners();

    /// <param name="onDamageClicked">What a click on the damage figure does.</param>
    public void Setup(BulletProgressionData progression, Projectile kind, PropProjectileData data, Action? onDamageClicked)
    {
        Landing?.Stop();
        selected = kind;
        int level = progression.CurrentLevel;
        (int current, int needed) = progression.GetCurrentUpgradeNumbers();
        bool isMaxed = needed == 0;
        bool isComplete = progression.CanEvolveBullet();
        bool isReady = BulletUpgradeHelper.IsReady(progression, out int cost);

        Show(UiB.MaxLevel, isMaxed);
        Show(UiB.LevelProgress, current < needed);
        Show(UiB.NewEvolutionButton, isComplete);
        Show(UiB.CantEvolveButton, !isReady && !isMaxed);
        Show(UiB.AdsBulletsViewButton, BulletInfoViewHelper.HasAdOffer(kind));
        Show(UiB.Up, !isMaxed);
        Show(UiB.UpgradableImageSprite, !isMaxed);

        Field(UiB.LevelNumber).Text = $"{level + 1}";
        Bindings.Get<Slider>(UiB.LevelSlider).Value = level + 1;
        int gain = data.GetMaxDamageRounded(level + 1) - data.GetMaxDamageRounded(level);
        SetDamageButton(data.GetMaxDamageFormatted(level), $"{gain}", !isMaxed, onDamageClicked);
        if (!isMaxed)
        {
            Field(UiB.AdsNumberText).Text = $"{needed - current}";
            Field(UiB.BulletProgressText).Text = $"{current}/{needed}";
            Bindings.Get<Image>(UiB.CurrentXP).FillAmount = current / (float)needed;
            SetEvolutionButton(cost, isReady);
            SetDimmed(!isComplete);
        }

        // The gain shows faint while the cards are short.
        float gainAlpha = !isMaxed && !isComplete ? TransparantDamage : 1f;
        Landing?.Shown(kind, (data.GetMaxDamageRounded(level), isMaxed ? 0 : gain), gainAlpha);
    }

    private void SetDamageButton(string maxDamageText, string nextMaxDamage, bool notMaxLevel, Action? callback)
    {
        var button = Bindings.Get<Button>(UiB.DamageButton);
        button.RemoveAllListeners();
        button.Clicked += callback;
        Field(UiB.Damage).Text = maxDamageText;
        Field(UiB.DamagePlus).Text = notMaxLevel ? $"+{nextMaxDamage}" : "";
    }

    private void SetEvolutionButton(int cost, bool isReady)
    {
        var throb = Bindings.Get<TweenController>(UiB.NewEvolutionButton);
        if (isReady)
            throb.Play(Transition.TransitionIn);
        else
            throb.Stop();

        Transform button = Bindings.Get<SceneObject>(UiB.NewEvolutionButton).Transform;
        if (button.FindDescendant(EvolutionButtonPart)?.SceneObject.Find<Image>() is { } veil)
            veil.Color = isReady ? AvailableButton : UnavailableButton;
        Field(UiB.CoinCost).Text = $"{cost}";
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.Cost));
    }

    private void SetDimmed(bool isDimmed)
    {
        // Once the cards are in, the dark parts are the dimmed dark at full strength.
        Color light = isDimmed ? Transparant : Color.White;
        Color dark = isDimmed ? TransparantDark : TransparantDark.WithAlpha(1f);
        foreach (UiB key in (ReadOnlySpan<UiB>)[UiB.UpgradeTitleOutline, UiB.CoinCost])
        {
            Field(key).SetColor(dark, 0);
            Field(key).SetColor(light, 1);
        }

        Bindings.Get<Image>(UiB.CoinImage).Color = light;

        float gainAlpha = isDimmed ? TransparantDamage : 1f;
        Field(UiB.DamagePlus).SetAlpha(gainAlpha);
        Bindings.Get<Image>(UiB.UpgradableImageSprite).Alpha = gainAlpha;

        foreach (Image image in Bindings.Get<SceneObject>(UiB.Up).FindAllInChildren<Image>())
            image.Alpha = isDimmed ? StillArrowAlpha : 1f;

        var arrow = Bindings.Get<Animator>(UiB.Up);
        float speed = isDimmed ? 0f : 1f;
        if (arrow.Speed != speed)
        {
            arrow.Speed = speed;
            arrow.Play(arrow.GetState().Name);
        }
    }

    private void OnTooltipButtonClicked()
    {
        BulletProgressionData progression = BulletUpgradeHelper.ProgressionOf(selected);
        if (!BulletUpgradeHelper.IsReady(progression, out _))
            Bindings.Get<TooltipWidget>(progression.CanEvolveBullet() ? UiB.TooltipCantAfford : UiB.TooltipCantEvolve).Show();
    }

    // How an evolution lands its damage is a component of its own beside the panel.
    private BulletDamageLanding? Landing => Find<BulletDamageLanding>();

    private OutlinedTextField Field(UiB key) => Bindings.Get<OutlinedTextField>(key);

    private void Show(UiB key, bool value) => Bindings.Get<SceneObject>(key).SetActive(value);
}
