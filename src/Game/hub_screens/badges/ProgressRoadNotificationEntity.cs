/*
 * Lights the mark while the road is unvisited, no health onboarding is due, the health level is at
 * least 1 and an advertisement is on offer.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks the road while an advertisement would reach its next level.</summary>
public sealed class ProgressRoadNotificationEntity : NotificationEntity
{
    public void SetVisited() => Visited = true;

    public override void CheckForNotification() => SetActiveStandard(!Visited && !HubHealthOnboarding.CheckForOnboarding()
        && StorageLocator.Service.Progress.UpgradeProgressManager.HealthLevel >= 1 && IsAdOnOffer());

    private static bool IsAdOnOffer()
    {
        ProgressRoadService road = ProgressRoadLocator.Service;
        int xp = road.XpProgress.Xp;
        int index = road.GetLevelIndexByXp(xp);
        // The bounds keep both neighbouring levels in range. If levels 0, 1 and 2 need 100, 250
        // and 400 XP, index 1 at 300 XP passes 150 and 100.
        return index >= 1 && index < road.GetMaxLevelIndex() && AdsValidation.NextXpLevelAd(
            road.GetXpNeededToLevel(index) - road.GetXpNeededToLevel(index - 1), road.GetXpNeededToLevel(index + 1) - xp);
    }
}
