namespace Quorvix.Pelmora.HubScreens;

/// <summary>Arena bullets that the collection shows under one heading.</summary>
public sealed class BulletGroup(string titleKey, params Projectile[] projectiles) : DataAsset
{
    public Projectile[] Projectiles => projectiles;

    public string Title() => GameLocalization.GetTranslation(titleKey);
}
