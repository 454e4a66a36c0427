/*
 * Shows an ordinary bullet with its level number and, on claim, unlocks it and queues its
 * presentation.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>An ordinary bullet on the road, under the number of its level.</summary>
public sealed class ProgressRoadProjectileLevel : ProgressRoadLevel<UnlockableProjectile>
{
    public new enum UiB
    {
        None = 0,
        Reward = 1,
        Level = 2,
        Completed = 3,
        RewardBackPlate = 4,
        LevelBadge = 5,
    }

    public override RoadLevelKeys Keys { get; } = new(null, UiB.Reward, UiB.Completed, UiB.RewardBackPlate);

    private Projectile Bullet => Unlockable.Projectile;

    public override void Claim(int level)
    {
        base.Claim(level);
        Progress.BulletManager.UnlockBullet(Bullet);
        Rewards.AddBullet(Bullet);
    }

    protected override void Display()
    {
        // The level is a zero-based index: 4 reads as "05".
        SetText(UiB.Level, LevelNumber(Level));
        // Setup has already set this mark from the unlocked flag; overriding it here keeps a
        // reached but unclaimed step unmarked.
        SetCompleted(Claimed(Level));
        ShowPicture(true, Assets.GetBulletSpriteAsync(Bullet), Assets.ReleaseBulletSpriteAsync(Bullet));
    }
}
