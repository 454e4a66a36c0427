namespace Quorvix.Pelmora.HubScreens;

/// <summary>An arena bullet in a list. Only one that the player has unlocked is interactive.</summary>
public sealed record EnvironmentBulletInfo(Projectile Projectile, bool IsInteractive)
{
    public int DefaultSortPosition => (int)Projectile;
}

/// <summary>A <see cref="BulletGroup"/> as it stands for this player.</summary>
public sealed class EnvironmentBulletInfoGroup(string categoryTitle)
{
    public string CategoryTitle => categoryTitle;
    public List<EnvironmentBulletInfo> EnvironmentBullets { get; private set; } = [];

    public void AddEnvironmentBullet(EnvironmentBulletInfo info) => EnvironmentBullets.Add(info);

    public void SortBullets() => EnvironmentBullets =
        [.. EnvironmentBullets.OrderByDescending(bullet => bullet.IsInteractive).ThenBy(bullet => bullet.DefaultSortPosition)];

    public int GetBulletCount() => EnvironmentBullets.Count;

    public int GetInteractiveBulletCount() => EnvironmentBullets.Count(bullet => bullet.IsInteractive);
}
