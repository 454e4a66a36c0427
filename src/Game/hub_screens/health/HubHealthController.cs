namespace Quorvix.Pelmora.HubScreens;

/// <summary>Keeps the hub's heart button and its onboarding pointer in step with the player's health.</summary>
public sealed class HubHealthController(HubHealthButtonWidget button, CanvasGroup healthOnboardingGroup)
{
    public void OnInteractionChanged(bool value)
    {
        if (!value)
            return;
        RefreshWidgets();
        HubViewController.SetMarker(healthOnboardingGroup, HubHealthOnboarding.CheckForOnboarding());
    }

    public void RefreshWidgets()
    {
        button.SetState(UpgradeLocator.Service.GetHealthUpgradeStatus());
        button.SetLevel(StorageLocator.Service.Progress.UpgradeProgressManager.HealthLevelForUi);
    }

    public void CloseNotification() => button.CloseNotification();
}
