using UiB = Quorvix.Pelmora.HubScreens.HubView.UiB;

namespace Quorvix.Pelmora.HubScreens;

/// <summary>Wires the hub's buttons, and reads everything that it shows anew whenever it becomes interactive.</summary>
public sealed class HubViewController
{
    private const float MarkerFadeSeconds = 0.5f;
    private const int ScreensExpectedAfterMilliseconds = 500;

    private readonly IHubView view;
    private readonly IBindingRegistry bindings;
    private readonly BulletUnlockData bulletUnlockData;
    private readonly CancellationToken cancellationToken;
    private readonly WorldProgressHubButton worldProgressHubButton;
    private readonly BulletLibraryController bulletLibraryController = new();
    private readonly HubEventController eventController;
    private readonly HubOfferController offerController;
    private readonly HubHealthController hubHealthController;
    // Counts the hub's entrances, so that a request made for one that has been left since is dropped.
    private int entrance;

    public HubViewController(
        IHubView view, IBindingRegistry bindings, BulletUnlockData bulletUnlockData, Action onClickPlay, CancellationToken token)
    {
        this.view = view;
        this.bindings = bindings;
        this.bulletUnlockData = bulletUnlockData;
        cancellationToken = token;
        worldProgressHubButton = bindings.Get<WorldProgressHubButton>(UiB.LevelsButton);
        eventController = new HubEventController(
            view.GetEventButtonWidget(), bindings.Get<HubEventOverlayWidget>(UiB.HubEventOverlayWidget),
            view.GetData<HubViewData>()!.EventSchedule, token);
        offerController = new HubOfferController(view);
        hubHealthController = new HubHealthController(
            bindings.Get<HubHealthButtonWidget>(UiB.HubHealthButtonWidget), bindings.Get<CanvasGroup>(UiB.HealthUpgradeOnboarding));

        view.MapInteraction(bindings.Get<Button>(UiB.PlayButton), onClickPlay);
        view.MapInteraction(bindings.Get<Button>(UiB.SettingsButton), () => HubNavigation.Open<ISettingsView>("[Settings]"));
        view.MapInteraction(bindings.Get<Button>(UiB.ShopButton), OpenShop);
        view.MapInteraction(bindings.Get<Button>(UiB.CharacterViewButton), OpenCharacters);
        view.MapInteraction(bindings.Get<Button>(UiB.CharacterProgressButton), OpenCharacters);
        view.MapInteraction(bindings.Get<Button>(UiB.HubHealthButtonWidget), OpenHealth);
    }

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>Fades an onboarding marker in after a moment, or takes it away.</summary>
    public static void SetMarker(CanvasGroup marker, bool shown)
    {
        marker.SceneObject.SetActive(shown);
        Tween.KillAll(marker);
        marker.Alpha = 0f;
        if (shown)
            marker.TweenAlpha(1f, MarkerFadeSeconds).WithDelay(MarkerFadeSeconds).WithId(marker).LinkTo(marker);
    }

    public void OnInteractionChanged(bool value)
    {
        entrance++;
        if (value)
        {
            Refresh();
            ExpectScreensAsync().Forget();
        }
        else
            worldProgressHubButton.Hide();
        eventController.OnInteractionChanged(value);
        offerController.OnInteractionChanged(value);
        hubHealthController.OnInteractionChanged(value);
    }

    // The pinata's button has no key among the hub's own: it stands wherever the layout puts it, hidden while it is not offered.
    private HubDailyPinataButton? DailyPinataButton() =>
        (view as Component)?.SceneObject.FindInChildren<HubDailyPinataButton>(includeInactive: true);

    public void OpenEvent() => eventController.ShowOverlay();

    // The pictures of the first page of the screens that the hub's buttons open, and of the shop's cards, are taken while
    // the hub is looked at, one a frame after its entrance, so that those screens open with them in place. Those taken
    // already are not taken again. A hub left before then, for a match or another screen, asks for none: they would be
    // taken behind the match's curtain and held into it.
    private async Task ExpectScreensAsync()
    {
        int own = entrance;
        await Wait.Milliseconds(ScreensExpectedAfterMilliseconds, cancellationToken);
        if (own != entrance)
            return;
        ViewLocator.Service.Get<ICharacterView>()?.ExpectFirstPages();
        (ViewLocator.Service.Get<IShopView>() as ShopView)?.ExpectCards();
    }

    private static void ShowTopBar()
    {
        IViewService views = ViewLocator.Service;
        var topBar = views.Require<ITopBarView>();
        views.Show(topBar);
        topBar.SetVisibilityLeft(true);
        topBar.SetVisibilityRight(true);
        views.Require<ICurrenciesView>().ShowCurrencies();
    }

    private void OpenCharacters()
    {
        HubNavigation.Open<ICharacterView>("[Character]", keepCharacter: true);
        bindings.Get<CharacterProgressNotificationEntity>(UiB.CharacterViewButton).SetVisited();
    }

    private void OpenHealth()
    {
        HubNavigation.Open<IHealthInfoView>(tapTag: null);
        hubHealthController.CloseNotification();
    }

    private void OpenShop()
    {
        if (ShopLocator.Service.IsShopUnlocked())
        {
            HubNavigation.Open<IShopView>("[Shop]", keepTopBar: true);
            return;
        }

        var tooltip = bindings.Get<TooltipWidget>(UiB.TooltipShopUnavailable);
        tooltip.TryChangeParentToGrandParent();
        tooltip.Show();
    }

    // What the refresh renews in the save, as the day's deals and the pinata, goes to disk in one write rather than in one
    // each: every write waits for the disk, in the frame that shows the hub.
    private void Refresh()
    {
        using IDisposable oneWrite = Preferences.SaveTogether();
        UI3DLocator.Service?.SetContext(Context.Hub);
        bindings.Get<BulletLibraryWidget>(UiB.BulletLibraryWidget).SetData(bulletLibraryController.GetWidgetData(bulletUnlockData));
        HubCharacterLocator.Service.SetCurrent(AvatarBlueprint.Local.FromProgress());
        bindings.Get<SceneObject>(UiB.LevelOnboarding).SetActive(
            ProgressRoadLocator.Service.GetLevelIndexByXp(Progress.XpProgressManager.Xp) > 0
            && Progress.BulletManager.GetUnlockedSpecialBullets().Count == 0);
        SetMarker(bindings.Get<CanvasGroup>(UiB.BulletUpgradeOnboarding), BulletUpgradeHelper.ShouldBeUpgradeOnboarded());
        bindings.Get<OutlinedTextField>(UiB.TicketsTextOutline).Text = $"{Progress.WalletManager.GetCurrency(CurrencyType.AdTicket)}";
        bindings.Get<CurrentWinstreakWidget>(UiB.CurrentWinstreakWidgetMainHubVariant).RefreshWinstreakAsync(animate: false).Forget();
        ShowTopBar();
        worldProgressHubButton.Show();
        bindings.Get<BooleanStateObject>(UiB.ShopButton).SetState(ShopLocator.Service.IsShopUnlocked());
        ShopLocator.Service.PrepareTimed();
        if (DailyPinataButton() is { } pinata)
            HubDailyPinata.CheckDailyPinata(pinata);
        NotificationLocator.Service.RefreshNotificationGroup(NotificationGroup.Hub);
        bindings.Get<LayoutRefreshHandler>(UiB.ShopButton).ForceRefreshLayout();
        bindings.Get<LayoutRefreshHandler>(UiB.CharacterViewButton).ForceRefreshLayout();
        ShowCharacterProgressAsync().Forget();
    }

    private async Task ShowCharacterProgressAsync()
    {
        Character character = Progress.CharacterProgressManager.Selected;
        var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
        int target = await library.ReadAsync(character, data => data.Progress.TargetAmount(character));
        cancellationToken.ThrowIfCancellationRequested();
        int wins = Progress.CharacterProgressManager.GetWins(character);
        bindings.Get<SceneObject>(UiB.CharacterProgress).SetActive(wins < target);
        if (wins < target)
            bindings.Get<Image>(UiB.CurrentXP).FillAmount = wins / (float)target;
    }
}
