namespace Quorvix.Pelmora.AssetManagement;

/// <summary>A designer's reference to one sprite of the catalogue, as the pair of callbacks that an image takes.</summary>
public sealed class SpriteReference(AssetReference reference)
{
    public AssetReferenceManager<Sprite> ReferenceManager { get; } = new(reference);

    public Assets.SpriteCallback SpriteCallback => ReferenceManager.LoadAssetAsync;

    public Assets.ReleaseCallback ReleaseCallback => WrapReleaseAsset;

    private Task WrapReleaseAsset()
    {
        ReferenceManager.TryReleaseAsset(Assets.ReleaseDelay);
        return Task.CompletedTask;
    }
}
