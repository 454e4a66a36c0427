/*
 * Chooses between two marks by the player's unlocked special bullets: the standard one if any can
 * evolve, otherwise the special one if an advertisement would do it.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks a bullet that can evolve, or else one that an advertisement would take there.</summary>
public sealed class BulletNotificationEntity : NotificationEntity
{
    public static bool ShouldShowAds(Projectile projectile) => AdsValidation.NextBulletLevelAd(projectile);

    public override void CheckForNotification()
    {
        // During this onboarding both marks stay as they were.
        if (BulletUpgradeHelper.ShouldBeUpgradeOnboarded())
            return;
        NotificationService notifications = NotificationLocator.Service;
        // Before the session's first bullet visit every unlocked special bullet counts, afterwards
        // only those in BulletNews.
        List<BulletStatisticsData> bullets = StorageLocator.Service.Progress.BulletManager.GetStatisticsForUnlockedSpecialBullets()
            .FindAll(bullet => !notifications.HadFirstBulletVisitThisSession || notifications.BulletNews.Contains(bullet.Type));
        bool evolvable = bullets.Any(bullet => bullet.ProgressionData.CanEvolveBullet());
        bool byAd = GameplayOnboardingHelper.ShouldAllowAdUnlockBullet() && bullets.Any(bullet => ShouldShowAds(bullet.Type));
        SetActiveStandard(evolvable);
        SetActiveSpecial(byAd && !evolvable);
    }
}
