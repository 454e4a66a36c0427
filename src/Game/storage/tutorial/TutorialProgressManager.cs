/*
 * Pairs of methods read and set one-time marks in the current TutorialProgress record. Most marks
 * can only be turned on here; CompletedTutorial and OpenedSevenDay also have open setters that can
 * turn them off. For projectile animations the caller asks ShouldShowProjectileAnimation, then
 * reports a showing or the player's own use, and those reports decide later answers. No method
 * here asks for a save.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>What the player has been taught, so that nothing is explained too often.</summary>
public sealed class TutorialProgressManager(Func<TutorialProgress> getter) : AbstractProgressManager<TutorialProgress>(getter)
{
    /// <summary>
    /// Counts per key: after 0, 1 or 2 recorded showings the animation may still appear, after 3 it
    /// may not.
    /// </summary>
    private const int MaxAnimationShowings = 3;

    public bool CompletedTutorial { get => MyProgress.CompletedTutorial; set => MyProgress.CompletedTutorial = value; }
    public bool OpenedSevenDay { get => MyProgress.OpenedSevenDay; set => MyProgress.OpenedSevenDay = value; }
    public bool HasSeenWelcomeSequence => MyProgress.HasSeenWelcomeSequence;
    public bool HasSeenSkipBulletHint => MyProgress.HasSeenSkipBulletHint;

    public bool GetTutorialCompleted() => CompletedTutorial;
    /// <summary>
    /// Returns the value just assigned, so the result is true even if the tutorial was already
    /// completed.
    /// </summary>
    public bool SetTutorialCompleted() => CompletedTutorial = true;

    public void SetHasSeenWelcomeSequence() => MyProgress.HasSeenWelcomeSequence = true;
    public void SetHasSeenSkipBulletHint() => MyProgress.HasSeenSkipBulletHint = true;

    public bool GetHasSeenEnergyPowerUpHint() => MyProgress.HasSeenEnergyPowerUpHint;
    public void SetEnergyPowerUpHintSeen() => MyProgress.HasSeenEnergyPowerUpHint = true;

    public bool GetHasVisitedBulletView() => MyProgress.HasVisitedBulletView;
    public void SetBulletViewVisited() => MyProgress.HasVisitedBulletView = true;

    public bool GetProgressRoadOnboarded() => MyProgress.ProgressRoadOnboarded;
    public void SetProgressRoadOnboarded() => MyProgress.ProgressRoadOnboarded = true;

    public bool GetHealthUpgradeOnboarded() => MyProgress.HealthUpgradeOnboarded;
    public void SetHealthUpgradeOnboarded() => MyProgress.HealthUpgradeOnboarded = true;

    public bool GetChosenFavoriteBullet() => MyProgress.ChosenFavoriteBullet;
    public void SetChosenFavoriteBullet() => MyProgress.ChosenFavoriteBullet = true;

    public bool GetVisitedCharacterView() => MyProgress.VisitedCharacterView;
    public void SetVisitedCharacterView() => MyProgress.VisitedCharacterView = true;

    public bool GetHasUnlockedLockedBullet() => MyProgress.HasUnlockedLockedBullet;
    public void SetHasUnlockedLockedBullet() => MyProgress.HasUnlockedLockedBullet = true;

    public bool GetHasSeenSwitchBullet() => MyProgress.HasSeenSwitchBullet;
    public bool SetHasSeenSwitchBullet() => MyProgress.HasSeenSwitchBullet = true;

    public int GetTimesSkippedBullet() => MyProgress.TimesSkippedBullet;
    public void AddTimesSkippedBullet() => MyProgress.TimesSkippedBullet++;

    /// <summary>
    /// Goes through StoredTime because the saved number is raw: neither the record nor the setter
    /// below checks it.
    /// </summary>
    public DateTime GetLastCheckedOpponentHint() => StoredTime.FromTicks(MyProgress.LastCheckOpponentHintTicks);
    /// <summary>
    /// Keeps only the ticks, so the DateTime's Kind is lost; the caller should write and compare in
    /// the same time base.
    /// </summary>
    public void SetLastCheckedOpponentHint(DateTime time) => MyProgress.LastCheckOpponentHintTicks = time.Ticks;

    public DateTime GetLastSeenUnlockLockedHint() => StoredTime.FromTicks(MyProgress.LastSeenUnlockLockedHintTicks);
    public void SetLastSeenUnlockLockedHintTicks(DateTime time) => MyProgress.LastSeenUnlockLockedHintTicks = time.Ticks;

    /// <summary>A bullet's tap is explained a few times, and no more once the player has used it.</summary>
    public bool ShouldShowProjectileAnimation(OverlayAnimationKey key) =>
        key != OverlayAnimationKey.None
        && !MyProgress.UsedProjectileSecondary.Contains(key)
        && MyProgress.SeenProjectileAnimations.Count(seen => seen == key) < MaxAnimationShowings;

    public void SetProjectileAnimationSeen(OverlayAnimationKey key)
    {
        // None stands for no animation and is refused by ShouldShowProjectileAnimation anyway, so
        // recording it would only lengthen the list. Plain Add is needed here: AddOnce would hold
        // the count at 1 and the limit would not be reached.
        if (key != OverlayAnimationKey.None)
            MyProgress.SeenProjectileAnimations.Add(key);
    }

    public void SetUsedSecondaryProjectile(OverlayAnimationKey key)
    {
        // One entry ends the hint for this key at once, even if it was shown fewer than three
        // times.
        if (key != OverlayAnimationKey.None)
            MyProgress.UsedProjectileSecondary.AddOnce(key);
    }
}
