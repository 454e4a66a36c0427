namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="BulletInfoView"/>.</summary>
public sealed class BulletInfoViewData : ViewData
{
    public Projectile Bullet { get; set; }
}
