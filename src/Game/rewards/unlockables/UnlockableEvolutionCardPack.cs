namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards for the named bullet or, when real rarities are listed, for a random bullet of one of them.</summary>
public sealed class UnlockableEvolutionCardPack : UnlockableAsset, IUnlockableEvolutionCardPack
{
    public Projectile ProjectileType { get; set; }
    public ProjectileRarity[] Rarities { get; set; } = [ProjectileRarity.None];
    public int Amount { get; set; }
    public bool UnspecifiedProjectile => ProjectileType == Projectile.None;
    public override UnlockableType UnlockableType => UnlockableType.EvolutionCard;

    public override string Name =>
        $"{UnlockableType}Pack-{(UnspecifiedProjectile ? string.Concat(Rarities) : ProjectileType)}({Amount})";

    public CardPackRoll GetContents() => EvolutionCardPackHelper.GenerateCardPackSingle(ProjectileType, Amount, Rarities);
}
