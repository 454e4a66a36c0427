namespace Quorvix.Pelmora.Rewards;

/// <summary>A world's badge, which moves aside for the cards of its bullets.</summary>
public sealed class WorldRewardPresentation(Func<WorldRewardAssets> getAssets) : SequencePresentation
{
    protected override async Task<Tween> Show(IRewardView view)
    {
        WorldRewardAssets assets = getAssets();
        var badge = (WorldRewardEntity)await Stage.SpriteRewardContext.Spawn(UnlockableType.World);
        badge.SetSprite(assets.WorldIcon);
        badge.SetTitle(assets.Name);
        return view.ShowWorldReward(assets.Sprites, badge, assets.SmallBadge, assets.Rarities);
    }

    // The despawn is waited for too: ending later, it would take the next reward off the stage.
    protected override Task Hide(IRewardView view) =>
        Task.WhenAll(Stage.SpriteRewardContext.Despawn(), view.HideWorldReward().Finished);
}
