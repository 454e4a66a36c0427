namespace Quorvix.Pelmora.Shop;

/// <summary>The data of the <see cref="OffersView"/>.</summary>
public sealed class OffersViewData : ViewData
{
    public SpecialOfferShopProducts SpecialOffers { get; set; } = new();
}
