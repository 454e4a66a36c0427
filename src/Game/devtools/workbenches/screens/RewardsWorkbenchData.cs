namespace Quorvix.Pelmora.Devtools;

/// <summary>The reward that the rewards workbench presents. Each kind reads only the settings that concern it.</summary>
public sealed class RewardsWorkbenchData : DataAsset
{
    public UnlockableType Unlockable { get; set; } = UnlockableType.Chest;
    public ChestMainType ChestMainType { get; set; } = ChestMainType.Victory;
    public ChestSubType ChestSubType { get; set; }
    public int Boosters { get; set; } = 6;

    /// <summary>Whether a chest holds <see cref="ChestContent"/> instead of being rolled.</summary>
    public bool CustomContent { get; set; }

    public WorkbenchChestContentData[] ChestContent { get; set; } = [];
    public CurrencyType Currency { get; set; }
    public Character Character { get; set; }
    public Projectile Bullet { get; set; }
    public BulletLevel Stars { get; set; }
    public bool IsNewBullet { get; set; }
    public World World { get; set; }
    public int Amount { get; set; } = 1;

    /// <summary>Offers a chest's last prize, a currency or cards as a choice between once and three times as much.</summary>
    public bool TripleUp { get; set; }
}

/// <summary>One line of a chest that is filled by hand.</summary>
public readonly record struct WorkbenchChestContentData(UnlockableType Reward, Projectile Bullet, Character Character, CurrencyType Currency);
