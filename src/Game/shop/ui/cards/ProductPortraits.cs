namespace Quorvix.Pelmora.Shop;

/// <summary>
/// The portraits of one screen's cards by store id. They outlive the cards, so a rebuilt card finds its own loaded.
/// </summary>
public sealed class ProductPortraits
{
    private readonly Dictionary<string, SpriteReference> portraits = [];

    public SpriteReference Of(IShopProduct product)
    {
        if (!portraits.TryGetValue(product.StoreID, out SpriteReference? portrait))
            portraits[product.StoreID] = portrait = new SpriteReference(product.Presentation.SpriteReferences[0]);
        return portrait;
    }

    public void Release()
    {
        foreach (SpriteReference portrait in portraits.Values)
            portrait.ReferenceManager.ForceReleaseAsset(Assets.ReleaseDelay);
        portraits.Clear();
    }
}
