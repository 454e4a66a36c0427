/*
 * Carries a numeric price with its currency code, and prints both as text.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>A price as a number.</summary>
public sealed record ShopProductMetadata(decimal LocalizedPrice, string IsoCurrencyCode)
{
    public override string ToString() => $"(localizedPrice={LocalizedPrice}, isoCurrencyCode={IsoCurrencyCode})";
}
