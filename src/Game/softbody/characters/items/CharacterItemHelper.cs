/*
 * Answers two separate questions about a weapon or an accessory from the stored progress: how it
 * can be had, and whether the selected character can put it on. The typed overloads look up the
 * unlock and the loadout, then pass plain values to a shared rule.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The rules by which the collection screen decides what to show on a weapon or an accessory.</summary>
public static class CharacterItemHelper
{
    /// <summary>What the selected character has on; none until it has been loaded once.</summary>
    public static CharacterLoadout? SelectedLoadout =>
        Characters.TryGetLoadout(Characters.Selected, out var loadout) ? loadout : null;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

    public static CharacterItemStatus GetItemStatus(CharacterItemObtainabilityData data, bool isUnlocked)
    {
        // Ownership settles the matter before the obtainability data is read.
        if (isUnlocked)
            return CharacterItemStatus.Available();
        // Reward and None both end here, so an item without a source also shows as a reward.
        if (data.ObtainProcess != CharacterItemObtainProcess.Character)
            return CharacterItemStatus.UnobtainableReward();
        // With no world required, or the world claimed, only the character is still missing;
        // otherwise the status names the world to claim.
        return data.WorldRequirement == World.None || Progress.WorldProgressManager.HasClaimed(data.WorldRequirement)
            ? CharacterItemStatus.ObtainableCharacter()
            : CharacterItemStatus.UnobtainableWorld(data.WorldRequirement);
    }

    public static CharacterItemStatus GetItemStatus(WeaponData data) =>
        GetItemStatus(data.ObtainabilityData, Characters.IsUnlocked(data.Weapon));

    public static CharacterItemStatus GetItemStatus(AccessoryData data) =>
        GetItemStatus(data.ObtainabilityData, Characters.IsUnlocked(data.Accessory));

    /// <summary>
    /// The lock is tested first, so a locked item is Unselectable even when the loadout holds it.
    /// </summary>
    public static CharacterItemSelectability GetItemSelectability(bool isUnlocked, bool isSelected) =>
        !isUnlocked ? CharacterItemSelectability.Unselectable
        : isSelected ? CharacterItemSelectability.Selected
        : CharacterItemSelectability.Selectable;

    /// <summary>
    /// Without a loadout the comparison is with null, which equals no weapon, so an unlocked one is
    /// Selectable.
    /// </summary>
    public static CharacterItemSelectability GetItemSelectability(Weapon weapon) =>
        GetItemSelectability(Characters.IsUnlocked(weapon), SelectedLoadout?.Weapon == weapon);

    public static CharacterItemSelectability GetItemSelectability(Accessory accessory) =>
        GetItemSelectability(Characters.IsUnlocked(accessory), SelectedLoadout?.Accessory == accessory);
}
