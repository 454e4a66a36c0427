/*
 * Writes a player's name and level into outlined text fields and fades in the flag sprite.
 * FlagImage must be assigned before OnWidgetCreated wraps it in the AddressableImage that Refresh
 * loads into and OnWidgetDestroyed releases. New data draws nothing by itself: the texts and flag
 * change when Refresh runs.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A player's name, level and flag, over the health bar.</summary>
public sealed class PlayerNameTagWidget : AbstractWidget<PlayerNameTagWidgetData>
{
    private const float FlagFadeSeconds = 0.24f;

    private AddressableImage flag = null!;

    public enum UiB
    {
        None = 0,
        Name = 1,
        NameandLevel = 2,
        Portrait = 3,
        NameOutline = 4,
        LevelOutline = 5,
    }

    public Image FlagImage { get; set; } = null!;

    public override void OnWidgetCreated() => flag = new AddressableImage(FlagImage);

    public override void OnWidgetDestroyed() => flag.HideAndReleaseInstant();

    public override void Refresh()
    {
        Bindings.Get<OutlinedTextField>(UiB.NameOutline).Text = Data.Name;
        Bindings.Get<OutlinedTextField>(UiB.LevelOutline).Text = $"{Data.Level}";
        // Rebuilt after the name is written, so that the layout is worked out from the new text.
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.NameOutline));

        // The view may be shown before the match has said who plays.
        if (Data.CountryFlag == CountryFlags.None)
            return;

        // The load is not awaited, so Refresh returns before the flag is there. A refresh without
        // a country never gets here and leaves a flag that is already shown in place.
        Assets.SpriteCallback load = Assets.GetCountryFlagSpriteAssetAsync(Data.CountryFlag);
        flag.LoadAndShow(load, Assets.ReleaseCountryFlagSpriteAssetAsync(Data.CountryFlag), FlagFadeSeconds).Forget();
    }

    protected override void OnDataChanged(PlayerNameTagWidgetData data)
    {
    }
}
