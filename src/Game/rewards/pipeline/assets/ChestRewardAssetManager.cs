/*
 * Loads a chest's prefab through Hold, which notes the release that ReleaseAssets later runs.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Keeps a chest loaded.</summary>
public sealed class ChestRewardAssetManager(ChestMainType chest) : RewardAssetManager<Template?>
{
    protected override Task<Template?> Load() =>
        Hold(Assets.GetChestPrefabAsync(chest)(), Assets.ReleaseChestPrefabAsync(chest));
}
