namespace Quorvix.Pelmora.Shop;

/// <summary>The data of the <see cref="OfferChainView"/>.</summary>
public sealed class OfferChainData : ViewData;
