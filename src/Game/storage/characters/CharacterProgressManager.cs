/*
 * Reads and changes the CharacterProgress record that the getter supplies. Characters, accessories
 * and weapons are unlocked into lists through AddOnce, and TrySelectCharacter accepts just a
 * character already in its list. Loadouts and stats are kept per character: a loadout is replaced
 * whole, a stats entry is made on first use. No method here calls a save, so storing a change is a
 * separate step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Storage;

/// <summary>The player's characters and items, with their loadouts, wins and quests. A refused change answers false.</summary>
public sealed class CharacterProgressManager(Func<CharacterProgress> getter) : AbstractProgressManager<CharacterProgress>(getter)
{
    public Character Selected => MyProgress.Selected;
    public IReadOnlyList<Character> UnlockedCharacters => MyProgress.Unlocked;
    public IReadOnlyList<Accessory> UnlockedAccessories => MyProgress.UnlockedAccessories;
    public IReadOnlyList<Weapon> UnlockedWeapons => MyProgress.UnlockedWeapons;

    /// <summary>
    /// Held as ticks. A saved count outside the range of DateTime reads as its earliest value
    /// instead of throwing.
    /// </summary>
    public DateTime LastTimedUnlockDate
    {
        get => StoredTime.FromTicks(MyProgress.UtcPreviousTimedUnlockDate);
        set => MyProgress.UtcPreviousTimedUnlockDate = value.Ticks;
    }

    /// <summary>
    /// Each purchase raises the price by itemCost: base 100, item 50 and 3 bought give 100 + 50 * 3
    /// = 250.
    /// </summary>
    public static int GetAccumulatedJellbrawlPrice(int baseCost, int itemCost, int bought) => baseCost + itemCost * bought;

    public int UnlockedCharactersAmount() => UnlockedCharacters.Count;

    public bool IsUnlocked(Character character) => MyProgress.Unlocked.Contains(character);

    /// <summary>
    /// None passes without being in the list, since UnlockAccessory refuses to store it.
    /// </summary>
    public bool IsUnlocked(Accessory accessory) => accessory == Accessory.None || MyProgress.UnlockedAccessories.Contains(accessory);

    public bool IsUnlocked(Weapon weapon) => MyProgress.UnlockedWeapons.Contains(weapon);

    public bool UnlockCharacter(Character character)
    {
        if (character == Character.None || !MyProgress.Unlocked.AddOnce(character))
            return false;

        // Reached just for a new unlock, so a repeated call reports nothing.
        AnalyticsLocator.Service.SkinUnlock(character.ToString());
        return true;
    }

    public bool UnlockAccessory(Accessory accessory) =>
        accessory != Accessory.None && MyProgress.UnlockedAccessories.AddOnce(accessory);

    public bool UnlockWeapon(Weapon weapon) => MyProgress.UnlockedWeapons.AddOnce(weapon);

    public void UnlockTimedCharacter(Character character)
    {
        if (UnlockCharacter(character))
            LastTimedUnlockDate = WorldTime.GetCurrentTime();
    }

    /// <summary>The unlocked character after the given one, going round; none after a locked one.</summary>
    public Character GetNextFromUnlocked(Character character)
    {
        var unlocked = MyProgress.Unlocked;
        int index = unlocked.IndexOf(character);
        // The test for a missing character comes first, so an empty list never reaches a modulo by
        // zero. With 3 unlocked, index 2 gives (2 + 1) % 3 = 0, the first one.
        return index < 0 ? Character.None : unlocked[(index + 1) % unlocked.Count];
    }

    public bool TrySelectCharacter(Character character)
    {
        if (!IsUnlocked(character))
            return false;

        MyProgress.Selected = character;
        return true;
    }

    public bool TryGetLoadout(Character character, [NotNullWhen(true)] out CharacterLoadout? loadout)
    {
        loadout = MyProgress.Loadouts.Find(stored => stored.Character == character);
        return loadout is not null;
    }

    /// <summary>Stores the loadout object itself in place of the character's old one.</summary>
    public void AddLoadout(CharacterLoadout loadout)
    {
        // Must come before the Add: afterwards, the same test would remove the new loadout too.
        MyProgress.Loadouts.RemoveAll(stored => stored.Character == loadout.Character);
        MyProgress.Loadouts.Add(loadout);
    }

    /// <summary>
    /// Adds an entry for a character that has none, so even GetWins can change the record. None
    /// gets null, which AddWin ignores and GetWins reads as 0.
    /// </summary>
    public CharacterStats? GetStats(Character character) => character == Character.None
        ? null
        : MyProgress.Stats.FindOrAdd(stats => stats.Character == character, () => new(character));

    public void AddWin(Character character) => GetStats(character)?.AddWin();

    public int GetWins(Character character) => GetStats(character)?.Wins ?? 0;

    public bool CompleteProgress(Character character) =>
        character != Character.None && MyProgress.CompletedProgress.AddOnce(character);

    public bool HasCompletedProgress(Character character) => MyProgress.CompletedProgress.Contains(character);
}
