namespace Quorvix.Pelmora.HubScreens;

/// <summary>The colours of a rarity's name: behind the letters, and in them.</summary>
public sealed record RarityColor(Color BgColor, TextGradientPreset FgGradient);

/// <summary>A special bullet's rarity, energy and type of damage, and for a legendary one how to play it.</summary>
public sealed class SpecialBulletInfoStats : AbstractWidget, IBulletInfoStats
{
    private const float FadeSeconds = 0.24f;

    private AddressableImage? typePortrait;
    private int typeRequests;

    public enum UiB
    {
        None = 0,
        TooltipRarity = 1,
        Energy = 2,
        LegendaryEffectAnimated = 3,
        HowToPlayText = 4,
        Type = 5,
        HowToPlay = 6,
        BulletRarityTypeHowto = 7,
        TooltipType = 8,
        TypePortrait = 9,
        HowToPlayImage = 10,
        RarityOutline = 11,
    }

    /// <summary>From common to legendary.</summary>
    public RarityColor[] RarityColors { get; set; } = [];

    public T Get<T>(UiB key)
        where T : class => Bindings.Get<T>(key);

    public override void OnWidgetEnable()
    {
        Get<Button>(UiB.RarityOutline).Clicked += () => ShowTooltip(UiB.TooltipRarity);
        Get<Button>(UiB.Type).Clicked += () => ShowTooltip(UiB.TooltipType);
    }

    public override void OnWidgetDisable()
    {
        Get<Button>(UiB.RarityOutline).RemoveAllListeners();
        Get<Button>(UiB.Type).RemoveAllListeners();
    }

    public override void OnWidgetDestroyed() => typePortrait?.HideAndReleaseInstant();

    public void SetRarityAndHowToPlay(string howToText, Sprite howToSprite, ProjectileRarity rarity)
    {
        var name = Get<OutlinedTextField>(UiB.RarityOutline);
        RarityColor colors = RarityColors[rarity - ProjectileRarity.Common];
        name.Text = GameLocalization.Bullets.GetRarity(rarity);
        name.Color = (colors.BgColor, colors.FgGradient);

        bool isLegendary = rarity == ProjectileRarity.Legendary;
        Get<SceneObject>(UiB.LegendaryEffectAnimated).SetActive(isLegendary);
        Get<SceneObject>(UiB.HowToPlay).SetActive(isLegendary);
        Get<Image>(UiB.HowToPlayImage).Sprite = howToSprite;
        Get<Label>(UiB.HowToPlayText).Text = howToText;
    }

    public void SetEnergyValue(string value)
    {
        foreach (Label label in Get<SceneObject>(UiB.Energy).FindAllInChildren<Label>())
            label.Text = value;
    }

    public async Task SetProjectileType(ProjectileType projectile)
    {
        int request = ++typeRequests;
        typePortrait ??= new AddressableImage(Get<Image>(UiB.TypePortrait));
        await typePortrait.HideAndRelease(FadeSeconds);
        if (request != typeRequests || IsDestroyed)
            return;

        await typePortrait.LoadAndShow(
            Assets.GetProjectileTypePortraitAsync(projectile), Assets.ReleaseProjectileTypePortraitAsync(projectile), FadeSeconds);
    }

    // The hints catch the tap that puts them away: over a legendary the type's stands on the film's button, and a tap on the
    // hint would start the film that it hides.
    private void ShowTooltip(UiB key)
    {
        var tooltip = Get<TooltipWidget>(key);
        tooltip.TryRenderOnTop();
        tooltip.Show(interactable: true);
    }
}
