/*
 * Mostly flags that start false and that TutorialProgressManager turns on once something was seen
 * or done. Projectile hints instead use two lists of keys, and hint times are kept as ticks.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The saved state of the tutorial and of every one-time hint.</summary>
public sealed class TutorialProgress
{
    public bool CompletedTutorial { get; set; }
    public long LastCheckOpponentHintTicks { get; set; }
    public long LastSeenUnlockLockedHintTicks { get; set; }

    /// <summary>One entry for each showing.</summary>
    public List<OverlayAnimationKey> SeenProjectileAnimations { get; init; } = [];

    /// <summary>
    /// Holds a key at most once when filled through the manager, whereas repeats in
    /// SeenProjectileAnimations are what gets counted.
    /// </summary>
    public List<OverlayAnimationKey> UsedProjectileSecondary { get; init; } = [];
    public bool HasSeenEnergyPowerUpHint { get; set; }
    public bool HasVisitedBulletView { get; set; }
    public bool HasSeenSkipBulletHint { get; set; }
    public bool ProgressRoadOnboarded { get; set; }
    public bool HealthUpgradeOnboarded { get; set; }
    public bool ChosenFavoriteBullet { get; set; }
    public bool VisitedCharacterView { get; set; }
    public bool HasUnlockedLockedBullet { get; set; }
    public bool HasSeenSwitchBullet { get; set; }
    /// <summary>
    /// A running count, unlike the flags around it.
    /// </summary>
    public int TimesSkippedBullet { get; set; }
    public bool OpenedSevenDay { get; set; }
    public bool HasSeenWelcomeSequence { get; set; }
}
