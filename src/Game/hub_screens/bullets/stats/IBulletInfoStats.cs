namespace Quorvix.Pelmora.HubScreens;

/// <summary>The block of the bullet screen that shows a bullet's qualities.</summary>
public interface IBulletInfoStats : IWidget
{
    T Get<T>(SpecialBulletInfoStats.UiB key)
        where T : class;

    void SetRarityAndHowToPlay(string howToText, Sprite howToSprite, ProjectileRarity rarity);

    void SetEnergyValue(string value);

    /// <summary>Ends when the old portrait has faded out and the new one in.</summary>
    Task SetProjectileType(ProjectileType projectile);
}
