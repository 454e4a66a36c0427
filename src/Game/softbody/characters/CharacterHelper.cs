/*
 * Works out the status of characters, their quests and their groups from the stored progress on
 * each call, keeping no state of its own. GetCharacterStatus asks for the quest's state first,
 * then ownership, then the ways to obtain the character, and the first match wins.
 * GetCharacterGroupStatus rests on the variants owned and the group's requirements.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The rules by which the collection screens decide what to show on a character or a group.</summary>
public static class CharacterHelper
{
    private static Progress Progress => StorageLocator.Service.Progress;
    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

    public static CharacterStatus GetCharacterStatus(CharacterData data)
    {
        var character = data.Character;
        // Tested before selection, so even the selected character shows a waiting reward. A locked
        // character cannot match, since its quest data is None.
        if (GetCharacterProgressStatus(data) == CharacterProgressStatus.Claimable)
            return CharacterStatus.ClaimReward;
        if (Characters.IsUnlocked(character))
            return Characters.Selected == character ? CharacterStatus.Selected : CharacterStatus.Selectable;

        var offer = data.Obtainability;
        // The flags can be combined, so their order matters: a character with both InViewPurchase
        // and Shop shows its affordability, not Shop. Chest or Starter alone ends in None.
        if (offer.Process.HasFlag(CharacterObtainProcess.InViewPurchase))
        {
            return Progress.WalletManager.CanAfford(offer.InViewCurrency(character), offer.InViewPrice(character))
                ? CharacterStatus.Affordable
                : CharacterStatus.Unaffordable;
        }

        if (offer.Process.HasFlag(CharacterObtainProcess.Event))
            return CharacterStatus.Event;
        return offer.Process.HasFlag(CharacterObtainProcess.Shop) ? CharacterStatus.Shop : CharacterStatus.None;
    }

    public static CharacterProgressStatus GetCharacterProgressStatus(CharacterData data) => GetCharacterProgressData(data).Status;

    public static CharacterProgressData GetCharacterProgressData(CharacterData data)
    {
        var character = data.Character;
        if (!Characters.IsUnlocked(character))
            return CharacterProgressData.None;
        // Tested before the wins are counted, so a completed quest does not become claimable
        // again.
        if (Characters.HasCompletedProgress(character))
            return CharacterProgressData.Completed;

        return data.Progress.Marker switch
        {
            CharacterProgressMarker.None => CharacterProgressData.None,
            CharacterProgressMarker.Wins => Counted(Characters.GetWins(character), data.Progress.TargetAmount(character)),
            var marker => throw new ArgumentOutOfRangeException(nameof(data), marker, "Unknown quest marker."),
        };
    }

    public static CharacterGroupStatus GetCharacterGroupStatus(CharacterGroupData data)
    {
        // One unlocked variant is enough, even when the group's world has not been claimed.
        if (data.Variants.Exists(Characters.IsUnlocked))
            return CharacterGroupStatus.Obtained;
        return data.RequirementsMet(Progress.WorldProgressManager)
            ? CharacterGroupStatus.Obtainable
            : CharacterGroupStatus.Unobtainable;
    }

    /// <summary>
    /// Reaching the target is enough: with a target of 10, 9 wins are Ongoing and 10 are Claimable.
    /// A target of 0 is claimable at once.
    /// </summary>
    private static CharacterProgressData Counted(int current, int target) =>
        current < target ? CharacterProgressData.Ongoing(current, target) : CharacterProgressData.Claimable(current, target);
}
