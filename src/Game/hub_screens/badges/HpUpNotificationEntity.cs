namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks a health upgrade that can be bought, once the player has been through the first.</summary>
public sealed class HpUpNotificationEntity : NotificationEntity
{
    private const int QuietGames = 3;

    public void SetVisited()
    {
        SetActiveStandard(false);
        Visited = true;
    }

    public override void CheckForNotification()
    {
        Progress progress = StorageLocator.Service.Progress;
        SetActiveStandard(UpgradeLocator.Service.CanUpgradeHealth() && !Visited && !HubHealthOnboarding.CheckForOnboarding()
            && progress.UpgradeProgressManager.HealthLevel >= 1 && progress.GameplayStatsManager.GamesPlayed > QuietGames);
    }
}
