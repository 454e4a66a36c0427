namespace Quorvix.Pelmora.Shop;

/// <summary>A price as it is shown.</summary>
public sealed class PriceInfo(PriceType priceType, string priceString)
{
    /// <summary>No price. It is told by identity, never by content.</summary>
    public static PriceInfo Invalid { get; } = new(PriceType.None, "");

    public PriceType PriceType => priceType;
    public string PriceString => priceString;
}
