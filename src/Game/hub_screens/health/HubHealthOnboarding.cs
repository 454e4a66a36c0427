namespace Quorvix.Pelmora.HubScreens;

/// <summary>When the player is led to the first health upgrade: once it is affordable and the earlier guides are done.</summary>
public static class HubHealthOnboarding
{
    public static bool CheckForOnboarding()
    {
        Progress progress = StorageLocator.Service.Progress;
        return progress.UpgradeProgressManager.HealthLevel == 0 && UpgradeLocator.Service.CanUpgradeHealth()
            && progress.TutorialProgressManager.OpenedSevenDay && !BulletUpgradeHelper.ShouldBeUpgradeOnboarded();
    }
}
