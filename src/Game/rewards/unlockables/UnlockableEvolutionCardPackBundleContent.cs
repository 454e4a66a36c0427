namespace Quorvix.Pelmora.Rewards;

/// <summary>A card bundle rolled once, so that what is shown is what is granted.</summary>
public sealed class UnlockableEvolutionCardPackBundleContent(UnlockableEvolutionCardPackBundle bundle)
    : IUnlockableEvolutionCardPackBundle
{
    private readonly List<CardPackRoll> bundleContent = bundle.GetContents();

    public UnlockableType UnlockableType => bundle.UnlockableType;
    public ProjectileRarity Rarity => bundle.Rarity;
    public int Bullets => bundleContent.Count;
    public int Amount => bundleContent.Sum(roll => roll.Amount);

    public List<CardPackRoll> GetContents() => bundleContent;
}
