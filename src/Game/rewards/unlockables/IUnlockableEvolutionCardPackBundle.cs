namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards spread over several bullets, rolled or not.</summary>
public interface IUnlockableEvolutionCardPackBundle : IUnlockable, IAmountUnlockable
{
    ProjectileRarity Rarity { get; }
    int Bullets { get; }

    List<CardPackRoll> GetContents();
}
