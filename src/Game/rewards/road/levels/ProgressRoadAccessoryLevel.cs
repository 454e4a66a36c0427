/*
 * Puts a hat on the progress road. Display makes the level tappable and Claim takes the tap away
 * again, then both queues the hat as a reward and unlocks it in the character progress. Its
 * picture follows the level's visibility.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A hat on the road.</summary>
public sealed class ProgressRoadAccessoryLevel : ProgressRoadLevel<UnlockableAccessory>
{
    /// <summary>
    /// The numbers hold for this kind of level alone: Completed is 3 here but 4 on a character's
    /// level.
    /// </summary>
    public new enum UiB
    {
        None = 0,
        Name = 1,
        Reward = 2,
        Completed = 3,
        XpNeeded = 4,
        RewardBackPlate = 5,
        ClaimHint = 6,
        LevelBadge = 7,
    }

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate);

    private Accessory Hat => Unlockable.Accessory;

    public override void Showcase() => InfoOverlay.Show(Unlockable);

    public override void OnVisibilityChanged(bool value) =>
        ShowPicture(value, Assets.GetAccessoryPortraitAsync(Hat), Assets.ReleaseAccessoryPortraitAsync(Hat));

    public override void ExpectPictures() => ExpectPicture(Assets.GetAccessoryPortraitAsync(Hat), Assets.ReleaseAccessoryPortraitAsync(Hat));

    public override void Claim(int level)
    {
        base.Claim(level);
        RemoveTap();
        Rewards.AddAccessory(Hat);
        Progress.CharacterProgressManager.UnlockAccessory(Hat);
    }

    protected override void Display() => AddTap();
}
