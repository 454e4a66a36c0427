namespace Quorvix.Pelmora.Match;

/// <summary>The thresholds at which a new player meets the finer points of a match.</summary>
public static class GameplayOnboardingHelper
{
    private static readonly TimeSpan UnlockHintPause = TimeSpan.FromHours(1);

    private static Progress Progress => StorageLocator.Service.Progress;
    private static int GamesWon => Progress.GameplayStatsManager.GamesWon;

    public static bool ShouldShowSkip() => GamesWon > 1;

    public static bool ShouldAllowAdUnlockBullet() => GamesWon > 3;

    /// <summary>The hint on unlocking a bullet is shown until it was seen, and then now and again to a player who is losing.</summary>
    public static bool ShouldShowAdunlockTooltip(out bool isFirstTime)
    {
        var tutorial = Progress.TutorialProgressManager;
        isFirstTime = ShouldAllowAdUnlockBullet() && !tutorial.GetHasUnlockedLockedBullet();
        bool isDue = WorldTime.GetCurrentTime() - tutorial.GetLastSeenUnlockLockedHint() >= UnlockHintPause;
        return isFirstTime || (isDue && ShouldAllowAdUnlockBullet() && Progress.GameplayStatsManager.CurrentWinstreak < 1);
    }

    /// <summary>
    /// Whether the next match uses a prepared bullet selection rather than a drawn one. Every rule is asked each time, since
    /// asking for the usable bullets hands a player who has none the starting ones.
    /// </summary>
    public static bool EarlyGameBulletSelection()
    {
        bool isEarly = GamesWon is < 3 or 4;
        bool teachesSwitch = ShouldTeachSwitchBullet();
        return isEarly || teachesSwitch;
    }

    /// <summary>The first legendary bullet is put second in line, to teach switching bullets.</summary>
    public static bool ShouldTeachSwitchBullet()
    {
        bool hasSeen = Progress.TutorialProgressManager.GetHasSeenSwitchBullet();
        bool holdsNuke = Progress.BulletManager.GetUsableSpecialBullets().Contains(Projectile.MiniNuke);
        return !hasSeen && holdsNuke;
    }
}
