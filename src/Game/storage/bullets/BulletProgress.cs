namespace Quorvix.Pelmora.Storage;

/// <summary>The saved bullet collection.</summary>
public sealed class BulletProgress
{
    public List<Projectile> UnlockedEnvironment { get; set; } = [];
    public List<Projectile> UnlockedSpecial { get; set; } = [];
    public List<Projectile> Selected { get; set; } = [];

    /// <summary>Older saves can hold two records of one kind; the first is the one that counts.</summary>
    public List<BulletStatisticsData> Statistics { get; init; } = [];

    public Projectile Favorite { get; set; } = Projectile.Knife;
}
