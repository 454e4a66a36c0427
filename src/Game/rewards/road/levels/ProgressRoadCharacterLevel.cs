/*
 * Puts a character on the progress road, together with its default hat and gun. Claim unlocks all
 * three and queues them for presentation, while Validate does the same unlocking without
 * announcing anything.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A jelly on the road, which brings its own hat and gun.</summary>
public sealed class ProgressRoadCharacterLevel : ProgressRoadLevel<UnlockableCharacter>
{
    public new enum UiB
    {
        None = 0,
        Name = 1,
        Reward = 2,
        Level = 3,
        Completed = 4,
        RewardBackPlate = 5,
        LevelBadge = 6,
    }

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate);

    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;
    private Character Character => Unlockable.Character;

    public override void Claim(int level)
    {
        base.Claim(level);
        // Comes before AddCharacter, so the hat and gun are queued ahead of the character.
        Unlock(announce: true);
        Rewards.AddCharacter(AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(Character, Handedness.LeftHanded));
    }

    public override void Validate() => Unlock(announce: false);

    protected override void Display()
    {
        SetText(UiB.Level, LevelNumber(Level));
        SetCompleted(Claimed(Level));
        SetName(GameLocalization.Characters.GetName(Character));
        // Requested as soon as the level is displayed, without waiting for a visibility change.
        ShowPicture(true, Assets.GetLargeCharacterPortraitAsync(Character), Assets.ReleaseLargeCharacterPortraitAsync(Character));
    }

    private void Unlock(bool announce)
    {
        // If the character is not newly unlocked, its hat and gun are left alone as well.
        if (!Characters.UnlockCharacter(Character))
            return;
        CharacterData data = AssetLibraryLocator.Service.Require<CharacterDataLibrary>().Get(Character);
        // The unlock must stand first: with announce in front, a silent call would skip the
        // unlocking itself.
        if (Characters.UnlockAccessory(data.DefaultAccessory) && announce)
            Rewards.AddAccessory(data.DefaultAccessory);
        if (Characters.UnlockWeapon(data.DefaultWeapon) && announce)
            Rewards.AddWeapon(data.DefaultWeapon);
    }
}
