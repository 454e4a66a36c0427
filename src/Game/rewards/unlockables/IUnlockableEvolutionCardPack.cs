namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards for one bullet, rolled or not.</summary>
public interface IUnlockableEvolutionCardPack : IUnlockable, IAmountUnlockable
{
    ProjectileRarity[] Rarities { get; }
    Projectile ProjectileType { get; }

    CardPackRoll GetContents();
}
