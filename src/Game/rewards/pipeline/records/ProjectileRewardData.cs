namespace Quorvix.Pelmora.Rewards;

/// <summary>Progress towards a bullet.</summary>
public sealed record ProjectileRewardData(Projectile Type, ProgressData Progress)
{
    /// <summary>Unlocks the bullet if the goal is reached.</summary>
    public void Claim()
    {
        if (Progress.To >= Progress.Max)
            StorageLocator.Service.Progress.BulletManager.UnlockBullet(Type);
    }
}
