namespace Quorvix.Pelmora.Rewards;

/// <summary>A reward made of an asset manager and a presentation.</summary>
public abstract class GenericReward<T>(IRewardAssetManager<T> assetManager, IRewardPresentation presentation) : IReward
{
    public Task Prewarm() => assetManager.LoadAssetsAsync();

    public IRewardPresentation GetPresentation() => presentation;

    public void Dispose() => assetManager.ReleaseAssets();
}
