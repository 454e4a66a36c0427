/*
 * Runs the scene in which a chest is hit open. Present optionally plays the winstreak first, then
 * spawns the chest, sets its hit limits and waits on the view until the opening has ended. Chest
 * is non-null only during that wait, so outside readers must expect null. Close removes the model
 * from the stage.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Puts a jelly chest on the stage and lasts until the player has hit it open.</summary>
public sealed class ChestRewardPresentation(ChestMainType chest, int boosters, bool winstreakReward) : IRewardPresentation
{
    private const int BoostHit = 2;
    private const float SecondsOfBackdropFade = 0.2f;

    public int Boosters => boosters;

    /// <summary>The chest, while it stands ready to be hit.</summary>
    public SoftbodyChest? Chest { get; private set; }

    public bool InPresentationSequence { get; private set; }

    public bool CanComplete => false;

    /// <summary>
    /// The hits a chest takes, by size; a kind not listed opens at the first hit.
    /// </summary>
    private int MaxHits => chest switch
    {
        ChestMainType.RegularSmall or ChestMainType.ShopSmall => 3,
        ChestMainType.RegularMedium or ChestMainType.ShopMedium => 4,
        ChestMainType.RegularLarge or ChestMainType.ShopLarge => 5,
        _ => 1,
    };

    public async Task Present(IRewardView view)
    {
        InPresentationSequence = true;
        UI3DLocator.Service.SetContext(Context.Chest);
        view.DisableSummaryText(winstreakReward);
        if (winstreakReward)
        {
            // The colour is read from the prefab's prototype, because the chest itself is spawned
            // only after the winstreak.
            BackdropLocator.Service.SetBackdropColor(await ReadFirstColor(), SecondsOfBackdropFade);
            await view.ShowWinstreak();
        }

        Chest = await UI3DLocator.Service.ChestContext.Spawn(chest);
        Chest.ChangeColor(0);
        Chest.SetMaxHits(MaxHits);
        Chest.SetBoostHit(BoostHit);
        // The view gets one hit fewer than the chest: a medium chest has 4 as its maximum and
        // passes 3 here.
        await view.ShowChestReward(Chest, chest, MaxHits - 1);
        Chest = null;
        // The wait above lasts as long as the player takes, and the backdrop may be gone by then.
        BackdropLocator.Service.IfAlive()?.SetDefaultBackdropColor();
        InPresentationSequence = false;
    }

    public Task Close(IRewardView view)
    {
        // The view's hiding runs on unawaited while the chest is despawned.
        view.HideChestReward().Forget();
        UI3DLocator.Service.ChestContext.Despawn();
        return Task.CompletedTask;
    }

    public bool Complete() => throw new NotImplementedException("A chest cannot be skipped.");

    public ChoiceRewardData GetChoiceRewardData() => default;

    public void Kill()
    {
    }

    private Task<Color> ReadFirstColor() =>
        AssetLibraryLocator.Service.Require<ChestPrefabLibrary>()
            .ReadAsync(chest, template => template.Prototype.Require<SoftbodyChest>().FirstColor);
}
