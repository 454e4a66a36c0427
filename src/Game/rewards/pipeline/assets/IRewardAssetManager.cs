namespace Quorvix.Pelmora.Rewards;

/// <summary>Holds what one reward needs, so that the reward screen never waits for a load.</summary>
public interface IRewardAssetManager<out T>
{
    Task LoadAssetsAsync();

    /// <summary>Empty before the load and after the release.</summary>
    T GetLoadedAssets();

    void ReleaseAssets();
}
