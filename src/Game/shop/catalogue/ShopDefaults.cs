/*
 * Reads two JSON text assets into the filter and the price table; the generic Load does the work
 * for each key.
 */
using Json = System.Text.Json.JsonSerializer;

namespace Quorvix.Pelmora.Shop;

/// <summary>The shipped filter and prices, which hold until remote values replace them.</summary>
public static class ShopDefaults
{
    public const string FilterKey = "Shop Defaults/shop_filter.json";
    public const string PricesKey = "Shop Defaults/shop_iac.json";

    private const int ReleaseDelayMilliseconds = 1000;

    public static async Task<(ShopFilter Filter, IacPriceTable Prices)> Load()
    {
        Task<ShopFilter> filter = Load<ShopFilter>(FilterKey);
        Task<IacPriceTable> prices = Load<IacPriceTable>(PricesKey);
        // Both loads are already running here, so they overlap, and Result below does not block.
        await Task.WhenAll(filter, prices);
        return (filter.Result, prices.Result);
    }

    public static async Task<T> Load<T>(string key)
    {
        var manager = new AssetManager<TextAsset>(key);
        TextAsset? asset = await manager.LoadAssetAsync();
        manager.TryReleaseAsset(ReleaseDelayMilliseconds);
        // An asset that did not load is read as JSON null, and so ends in the ContentException
        // rather than a null result.
        return Json.Deserialize<T>(asset?.Text ?? "null", RemoteText.Format)
            ?? throw new ContentException($"'{key}' is missing or empty.");
    }
}
