namespace Quorvix.Pelmora.Shop;

/// <summary>The data of the <see cref="ShopView"/>.</summary>
public sealed class ShopViewData : ViewData;
