namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A fighter's name, health level and flag. Its owner refreshes it after changing the data.</summary>
public sealed class VsPlayerWidget : AbstractWidget<VsPlayerWidgetData>
{
    private const float FlagFadeSeconds = 0.24f;

    private AddressableImage flag = null!;

    public enum UiB
    {
        None = 0,
        FavoriteContainer = 1,
        Container = 2,
        FavoriteContainerArrow = 3,
        HealthLevelOutline = 4,
        PlayerName = 5,
        Lv = 6,
        LvlOutline = 7,
        PlayerLevelOutline = 8,
        PlayerNameOutline = 9,
        PlayerLevel = 10,
    }

    public Image FlagImage { get; set; } = null!;

    public override void OnWidgetCreated() => flag = new AddressableImage(FlagImage);

    // The screens that show this go with the hub's scene at every match.
    public override void OnWidgetDestroyed() => flag.HideAndReleaseInstant();

    public override void Refresh()
    {
        Bindings.Get<OutlinedTextField>(UiB.PlayerNameOutline).Text = GameLocalization.PlayerNames.ForPlate(Data.Name);
        Bindings.Get<OutlinedTextField>(UiB.HealthLevelOutline).Text = $"{Data.Level}";
        flag.LoadAndShow(
            Assets.GetCountryFlagSpriteAssetAsync(Data.CountryFlag),
            Assets.ReleaseCountryFlagSpriteAssetAsync(Data.CountryFlag),
            FlagFadeSeconds).Forget();
    }

    protected override void OnDataChanged(VsPlayerWidgetData data)
    {
    }
}
