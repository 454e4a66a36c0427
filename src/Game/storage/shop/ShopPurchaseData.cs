namespace Quorvix.Pelmora.Storage;

/// <summary>How often one product has been bought.</summary>
public sealed class ShopPurchaseData(string id)
{
    public string Id { get; } = id ?? "";
    public int Amount { get; set; }

    public void Purchase() => Amount++;
}
