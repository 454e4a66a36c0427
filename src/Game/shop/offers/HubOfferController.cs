/*
 * Each time the hub becomes interactive, this rebuilds the state of two event buttons, and each
 * time it stops being so it takes its click handlers and timer away again. A tap goes through the
 * connection check; online, the hub is hidden before the offer screen opens. Progress, schedule
 * and chain state are read afresh from the service locators, so only the running timer is held
 * here.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>
/// Runs the hub's seven-day and offer-chain buttons. One that was switched off stays off until the hub is loaded again.
/// </summary>
public sealed class HubOfferController(IHubView hub)
{
    public const string SevenDayIcon = "seven_day";

    private Routine? chainTimer;

    private static IViewService Views => ViewLocator.Service;
    private static Progress Progress => StorageLocator.Service.Progress;
    private static OfferChainController Chains => ShopLocator.Service.OfferChainController;

    public void OnInteractionChanged(bool value)
    {
        // Also before a set-up: the hub can be refreshed while it is interactive.
        Teardown();
        if (!value)
            return;
        SetupOfferChain(hub.GetOfferChainButton());
        SetupSevenDay(hub.GetSevenDayButton());
    }

    private static void ShowIcon(HubEventButtonWidget button, string id) =>
        button.LoadAndShowIcon(Assets.GetOfferSpriteAssetAsync(id), Assets.ReleaseOfferSpriteAssetAsync(id));

    private static void SetupSevenDay(HubEventButtonWidget button)
    {
        // Hides the button once the seven days are over, and also before the player has first
        // opened the calendar.
        if (SevenDayController.IsOver || !Progress.TutorialProgressManager.OpenedSevenDay)
        {
            button.SceneObject.SetActive(false);
            return;
        }

        ShowIcon(button, SevenDayIcon);
        button.SetStatusText($"{Progress.ShopProgressManager.SevenDayTimesClaimedUI}/{SevenDayController.Days}");
        button.OnClicked += OnClickedSevenDay;
    }

    private static void OnClickedSevenDay() =>
        OpenIfConnected(() => OodPresenter.ShowSevenDays().Forget(), whenBack: () => Log.Info("Was Offline"));

    private static void OnClickedOfferChain() => OpenIfConnected(Views.Show<IOfferChainView>);

    /// <summary>Offline, the player waits for the connection and then taps again.</summary>
    private static void OpenIfConnected(Action open, Action? whenBack = null)
    {
        if (!ConnectionChecker.IsConnected())
        {
            WaitForConnectionAsync(whenBack).Forget();
            return;
        }

        Views.Hide<IHubView>();
        open();
    }

    private static async Task WaitForConnectionAsync(Action? whenBack)
    {
        await Views.WaitForConnectionAsync();
        whenBack?.Invoke();
    }

    private static IEnumerator RefreshOfferChainTimer(HubEventButtonWidget button)
    {
        // The chain is read again each second, so the text follows a change of chain and the
        // routine ends when there is none.
        while (Chains.CurrentOfferChainData is { } chain)
        {
            button.SetStatusText(Timer.DurationText(ShopRotation.OfferChainTimeLeft(chain.OfferChain)));
            yield return Yielders.Seconds(1f);
        }
    }

    private void SetupOfferChain(HubEventButtonWidget button)
    {
        // An open chain implies that CurrentOfferChainData is set, which the null-forgiving read
        // below relies on. A chain with all five steps claimed is not open.
        if (!Chains.IsChainOpen())
        {
            button.SceneObject.SetActive(false);
            return;
        }

        button.OnClicked += OnClickedOfferChain;
        ShowIcon(button, Chains.CurrentOfferChainData!.OfferChain);
        if (button.SceneObject.ActiveInHierarchy)
            chainTimer = button.StartRoutine(RefreshOfferChainTimer(button));
    }

    private void Teardown()
    {
        // Removing a handler that was not added does nothing, so this can run before any set-up.
        // Without it, a second set-up would leave two handlers and one tap would open the screen
        // twice.
        chainTimer?.Stop();
        hub.GetOfferChainButton().IfAlive()?.OnClicked -= OnClickedOfferChain;
        hub.GetSevenDayButton().IfAlive()?.OnClicked -= OnClickedSevenDay;
    }
}
