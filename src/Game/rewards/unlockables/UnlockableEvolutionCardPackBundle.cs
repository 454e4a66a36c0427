namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards spread over up to so many bullets of one rarity, or of any when it names none.</summary>
public sealed class UnlockableEvolutionCardPackBundle : UnlockableAsset, IUnlockableEvolutionCardPackBundle
{
    public ProjectileRarity Rarity { get; set; }
    public int Bullets { get; set; }
    public int Amount { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.EvolutionCard;
    public override string Name => $"{UnlockableType}PackBundle-{Rarity}{Bullets}({Amount})";

    public List<CardPackRoll> GetContents() => EvolutionCardPackHelper.GenerateCardPackBundle(Bullets, Amount, Rarity);
}
