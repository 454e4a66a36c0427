namespace Quorvix.Pelmora.Shop;

/// <summary>Something that the shop sells.</summary>
public interface IShopProduct
{
    /// <summary>Its identity everywhere: in filters, price tables, saves and translation keys.</summary>
    string StoreID { get; }

    ProductType ProductType { get; }
    ProductPresentation Presentation { get; }
    ProductPayout Payout { get; }
    PriceInfo PriceInfo { get; }
    ProductLocalization Localization { get; }

    void SetPriceInfo(PriceInfo priceInfo);

    void SetLocalization(ProductLocalization localization);
}
