namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The picture of each offer, by its id.</summary>
public sealed class OfferSpriteLibrary : StringToAtlasedSpriteAddressableAssetLibrary;
