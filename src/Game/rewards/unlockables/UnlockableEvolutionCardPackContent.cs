namespace Quorvix.Pelmora.Rewards;

/// <summary>A card pack rolled once, so that what is shown is what is granted.</summary>
public sealed class UnlockableEvolutionCardPackContent(UnlockableEvolutionCardPack cardPack) : IUnlockableEvolutionCardPack
{
    private readonly CardPackRoll cardPackContent = cardPack.GetContents();

    public UnlockableType UnlockableType => cardPack.UnlockableType;
    public ProjectileRarity[] Rarities => cardPack.Rarities;
    public Projectile ProjectileType => cardPackContent.Projectile;
    public int Amount => cardPackContent.Amount;

    public CardPackRoll GetContents() => cardPackContent;
}
