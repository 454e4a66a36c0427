namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks the shop, once it is open, on a day of the month other than that of the last visit.</summary>
public sealed class ShopNotificationEntity : NotificationEntity
{
    private const int QuietGames = 3;

    public override void CheckForNotification()
    {
        Progress progress = StorageLocator.Service.Progress;
        SetActiveStandard(StoredTime.FromTicks(progress.ShopProgressManager.LastVisit).Day != WorldTime.GetCurrentTime().Day
            && ProgressRoadLocator.Service.HaveClaimedLevel(1) && progress.TutorialProgressManager.GetHasVisitedBulletView()
            && progress.GameplayStatsManager.GamesPlayed > QuietGames);
    }
}
