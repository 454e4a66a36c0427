namespace Quorvix.Pelmora.Shop;

/// <summary>What a product costs when it is not sold for money.</summary>
public sealed record IacPriceItem(string Id, int Cost, PriceType Type);
