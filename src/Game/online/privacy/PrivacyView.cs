/*
 * Shows the privacy choices and lets other code await the screen's closing. A caller sets the
 * context and takes the task from WaitUntilClosedAsync; the buttons mapped in OnCreateView then
 * drive the screen, and Close completes that task. The analytics choice lives in the saved
 * settings, not in the view, so the toggle is redrawn from there.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>The privacy screen: the policy, the analytics switch and the advertising consent.</summary>
public interface IPrivacyView : IView
{
    void SetContext(PrivacyContext context);

    /// <summary>Ends with the next close.</summary>
    Task WaitUntilClosedAsync();
}

/// <inheritdoc cref="IPrivacyView"/>
public sealed class PrivacyView : AbstractView, IPrivacyView
{
    private TaskCompletionSource closedSource = new();
    private PrivacyContext privacyContext;

    public enum UiB
    {
        None = 0,
        ToggleAnalyticsButton = 1,
        ReadMoreButton = 2,
        SettingsButton = 3,
        CloseButton = 4,
    }

    public override Type Type => typeof(IPrivacyView);

    private static PrivacySettingsManager Privacy => StorageLocator.Service.Settings.PrivacyManager;

    public void SetContext(PrivacyContext context) => privacyContext = context;

    /// <summary>
    /// Makes a fresh source per call, since the last one may already be completed. Close completes
    /// only the newest, so take the task before the screen can close.
    /// </summary>
    public Task WaitUntilClosedAsync() => (closedSource = new()).Task;

    protected override void OnCreateView()
    {
        MapInteraction(UiB.CloseButton, Close);
        MapInteraction(UiB.ReadMoreButton, () => Platform.OpenLink(GameLocalization.Config.GetPrivacyUrl()));
        MapInteraction(UiB.ToggleAnalyticsButton, ToggleAnalytics);
        MapInteraction(UiB.SettingsButton, () => AdsLocator.Service.TryShowConsentForm());
    }

    protected override void OnInteractionChanged(bool value)
    {
        var trigger = Bindings.Get<IBackTrigger>(UiB.CloseButton);
        if (!value)
        {
            BackWatcherProxy.Remove(trigger);
            return;
        }

        RefreshToggle();
        BackWatcherProxy.Add(trigger);
    }

    /// <summary>
    /// The setting stores an opt-out and the switch shows consent, hence the negation.
    /// </summary>
    private void RefreshToggle() => Bindings.Get<BooleanStateObject>(UiB.ToggleAnalyticsButton)!.SetState(!Privacy.AnalyticsIsOptedOut());

    private void ToggleAnalytics()
    {
        if (Privacy.AnalyticsIsOptedOut())
            Privacy.OptInAnalytics();
        else
            Privacy.OptOutAnalytics();
        StorageLocator.Service.SetAndSaveLocal();
        RefreshToggle();
    }

    private void Close()
    {
        ViewLocator.Service.Hide(this);
        if (privacyContext == PrivacyContext.Settings)
            ViewLocator.Service.Require<ISettingsView>().SetBackButtonActive(true);
        // Comes last, so that whoever waits resumes after the view was told to hide. A close that
        // nobody newly awaited finds the source completed, which TrySetResult tolerates where
        // SetResult would throw.
        closedSource.TrySetResult();
    }
}
