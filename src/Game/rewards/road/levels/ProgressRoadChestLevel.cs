/*
 * Puts a chest on the progress road. Display makes it tappable and names it; Claim removes the tap
 * and queues the chest with its contents already decided.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A chest on the road. It is rolled and granted when claimed, and only opened for show.</summary>
public sealed class ProgressRoadChestLevel : ProgressRoadLevel<UnlockableChest>
{
    public new enum UiB
    {
        None = 0,
        Name = 1,
        Reward = 2,
        Completed = 3,
        RewardBackPlate = 4,
        LevelBadgeFrame = 5,
        ClaimHint = 6,
    }

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate, UiB.ClaimHint);

    private ChestMainType Chest => Unlockable.ChestType;

    public override void Showcase() => InfoOverlay.Show(Unlockable);

    public override void OnVisibilityChanged(bool value) =>
        ShowPicture(value, Assets.GetChestSpriteAsync(Chest), Assets.ReleaseChestSpriteAsync(Chest));

    public override void ExpectPictures() => ExpectPicture(Assets.GetChestSpriteAsync(Chest), Assets.ReleaseChestSpriteAsync(Chest));

    public override void Claim(int level)
    {
        base.Claim(level);
        RemoveTap();
        // GetAndSaveContents runs while the arguments are built, so the contents are saved before
        // the chest is queued and do not depend on the opening scene. Road chests carry no
        // boosters and no winstreak.
        Rewards.AddChest(Chest, Unlockable.ChestSubType, boosters: 0, Unlockable.GetAndSaveContents(), winstreak: false);
    }

    protected override void Display()
    {
        AddTap();
        // Two headers in a row, the second keyed by kind and chest, so that for RegularSmall its
        // key ends in "/RegularSmall".
        SetName($"{Header(Unlockable.UnlockableType)} {Header($"{Unlockable.UnlockableType}/{Chest}")}");
    }
}
