/*
 * Shows the player's details and opens the panels for badges, name and flag. OnCreateView wraps
 * the images in loaders once, and these are reused until OnDestroyView releases them. Figures,
 * name, flag and badge are read afresh whenever the view becomes interactive, so nothing here
 * listens for changes in progress. The name and flag panels lie over the view, so closing one goes
 * through RefreshAfter, which redraws only the name and flags.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The player's name, flag, world and statistics.</summary>
public interface IProfileView : IView;

/// <inheritdoc cref="IProfileView"/>
public sealed class ProfileView : AbstractView, IProfileView
{
    private const float FadeSeconds = 0.24f;

    private AddressableImage worldBadge = null!;
    private AddressableImage[] flags = [];

    public enum UiB
    {
        None = 0,
        ChangeNameButton = 1,
        BadgesButton = 2,
        Back = 3,
    }

    public PickNameWidget PickNameWidget { get; set; } = null!;
    public WorldBadgesWidget BadgesWidget { get; set; } = null!;
    public ChooseFlagWidget ChooseFlagWidget { get; set; } = null!;
    public Button ChooseFlagButton { get; set; } = null!;
    public List<IWidget> Statistics { get; } = [];
    public Image CurrentWorldIcon { get; set; } = null!;
    public Label NameOutline { get; set; } = null!;

    /// <summary>Beside the name and on the flag button.</summary>
    public Image[] FlagImages { get; set; } = [];

    public override Type Type => typeof(IProfileView);

    private static Progress Progress => StorageLocator.Service.Progress;

    protected override void OnCreateView()
    {
        worldBadge = new AddressableImage(CurrentWorldIcon);
        flags = [.. FlagImages.Select(image => new AddressableImage(image))];

        // The name is the player's own text, and must never be read as markup.
        NameOutline.RichText = false;
        MapInteraction(UiB.Back, () => HubNavigation.Return(this));
        MapInteraction(UiB.ChangeNameButton, OnChangeNameClicked);
        // This binds the widget held now, so BadgesWidget must be set before the view is created.
        // The name and flag handlers look theirs up at each click.
        MapInteraction(UiB.BadgesButton, BadgesWidget.Show);
        MapInteraction(ChooseFlagButton, OnChooseFlagClicked);
    }

    protected override void OnDestroyView() => Array.ForEach([worldBadge, .. flags], image => image.HideAndReleaseInstant());

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
        {
            worldBadge.HideAndRelease(FadeSeconds).Forget();
            return;
        }

        UI3DLocator.Service?.SetContext(Context.None);
        Statistics.ForEach(widget => widget.Refresh());
        RefreshPlayerWidget();
        // The pattern takes the last claimed world: a list of two gives the second. An empty list
        // does not match, and no badge is loaded.
        if (Progress.WorldProgressManager.ClaimedWorlds is [.., World world])
        {
            worldBadge.LoadAndShow(
                Assets.GetSmallWorldBadgePortraitAsync(world), Assets.ReleaseSmallWorldBadgePortraitAsync(world), FadeSeconds).Forget();
        }
    }

    private void RefreshPlayerWidget()
    {
        CountryFlags flag = Progress.ProfileManager.GetFlag();
        foreach (AddressableImage image in flags)
            image.LoadAndShow(Assets.GetCountryFlagSpriteAssetAsync(flag), Assets.ReleaseCountryFlagSpriteAssetAsync(flag), FadeSeconds).Forget();
        NameOutline.Text = Progress.ProfileManager.TryGetName(out string name) ? name : GameLocalization.PlayerNames.GetPlayerDefaultName();
    }

    private void OnChangeNameClicked()
    {
        PickNameWidget.Show();
        // The wait is taken right after Show, in the same call, so no hide can finish in between
        // and be missed.
        RefreshAfter(PickNameWidget.WaitUntilHiddenAsync()).Forget();
    }

    private void OnChooseFlagClicked()
    {
        ChooseFlagWidget.SceneObject.SetActive(true);
        RefreshAfter(ChooseFlagWidget.WaitUntilHiddenAsync()).Forget();
    }

    private async Task RefreshAfter(Task closed)
    {
        await closed;
        // The view may have been left while the panel was open, so it is checked again after the
        // wait. Closing the name panel without saving also comes here, and simply redraws the same
        // name.
        if (IsActiveAndEnabled)
            RefreshPlayerWidget();
    }
}
