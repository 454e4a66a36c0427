/*
 * Describes one kind for the bullet screens: its stats are set when it is created, while its texts
 * are fetched from GameLocalization at each read.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>One line among a bullet's stats.</summary>
public sealed record BulletStatInfo(BulletInfoSpecialStats Flag);

/// <summary>What the bullet screens say about one kind.</summary>
public sealed class BulletInfo
{
    public Projectile BaseProjectile { get; init; }
    public Projectile[] SubProjectiles { get; init; } = [];
    public BulletInfoSpecialStats StatFlags { get; init; }
    /// <summary>
    /// Set independently of StatFlags; nothing here keeps the two in step.
    /// </summary>
    public BulletStatInfo[] StatsInfo { get; init; } = [];

    public string Title => GameLocalization.Bullets.GetTitle(BaseProjectile);
    public string Subtitle => GameLocalization.Bullets.GetSubtitle(BaseProjectile);
    public string Body => GameLocalization.Bullets.GetBody(BaseProjectile);

    /// <summary>
    /// Static because the title depends on the stat alone, while the overlay's body and special
    /// text depend on BaseProjectile.
    /// </summary>
    public static string GetOverlayTitle(BulletInfoSpecialStats flag) => GameLocalization.Bullets.GetOverlayTitle(flag);

    public string GetOverlayBody() => GameLocalization.Bullets.GetOverlayBody(BaseProjectile);

    public string GetOverlaySpecial() => GameLocalization.Bullets.GetOverlaySpecial(BaseProjectile);
}
