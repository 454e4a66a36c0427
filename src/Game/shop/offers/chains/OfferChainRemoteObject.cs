namespace Quorvix.Pelmora.Shop;

/// <summary>The schedule of offer chains.</summary>
public sealed class OfferChainRemoteObject
{
    public OfferChainRemoteData[] OfferChainRemoteDatas { get; set; } = [];
}
