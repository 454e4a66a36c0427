namespace Quorvix.Pelmora.Content;

/// <summary>What the outside services need of the game's content.</summary>
internal static class ServiceContent
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(ShopDefaults.FilterKey, () => new TextAsset(ContentFiles.ReadText("services/shop_filter.json")));
        catalog.Add(ShopDefaults.PricesKey, () => new TextAsset(ContentFiles.ReadText("services/shop_iac.json")));
    }
}
