namespace Quorvix.Pelmora.HubScreens;

/// <summary>Hands the player a character, bought or won.</summary>
public static class CharacterGrant
{
    /// <summary>
    /// Unlocks and selects it, unlocks its hat and gun, and queues whatever is new for presentation. The caller saves.
    /// </summary>
    /// <returns>False, with nothing changed, when the character is owned already.</returns>
    public static bool TryGive(CharacterData data)
    {
        CharacterProgressManager characters = StorageLocator.Service.Progress.CharacterProgressManager;
        if (!characters.UnlockCharacter(data.Character))
            return false;

        characters.TrySelectCharacter(data.Character);
        RewardService rewards = RewardLocator.Service;
        rewards.AddCharacter(AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(data.Character, Handedness.LeftHanded));
        if (characters.UnlockAccessory(data.DefaultAccessory))
            rewards.AddAccessory(data.DefaultAccessory);
        if (characters.UnlockWeapon(data.DefaultWeapon))
            rewards.AddWeapon(data.DefaultWeapon);
        return true;
    }
}
