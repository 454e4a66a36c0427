namespace Quorvix.Pelmora.Storage;

/// <summary>One step of the health upgrades: what it gives, and the total experience and the coins it takes.</summary>
public sealed record HealthLevelData(int Health, int XpRequired, int Price)
{
    public const CurrencyType PriceType = CurrencyType.Coin;
}
