/*
 * Turns chest entries into lasting progress: SaveChest checks the list, grants each entry through
 * SaveChestEntry and saves once at the end. SaveChestEntry picks the grant by the entry's class
 * and can also be called alone, but then the caller must save. Entries that cannot be granted are
 * logged and skipped, so the rest of the chest still arrives.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Writes rolled chest contents into the player's progress.</summary>
public sealed class ChestRewardSaveService
{
    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>Grants a whole chest and saves.</summary>
    public void SaveChest(ChestMainType chestMainType, IReadOnlyList<ChestContentEntry>? chestContentEntries)
    {
        // The pattern rejects both null and an empty list, so an empty victory chest is not
        // counted as opened either.
        if (chestContentEntries is not { Count: > 0 })
        {
            Log.Error($"Content of chest {chestContentEntries} invalid");
            return;
        }

        // Each currency saves as it is earned: held back, the whole chest reaches the disk in one write.
        using (Preferences.SaveTogether())
        {
            if (chestMainType == ChestMainType.Victory)
                Progress.GameplayStatsManager.IncrementVictoryChestsOpened();
            foreach (var entry in chestContentEntries)
                SaveChestEntry(entry);
            // Stays inside the using block so that this save joins the same write as the currency
            // saves.
            Progress.SetAndSaveLocal();
        }
    }

    /// <summary>Grants one entry's total amount, and leaves the saving to the caller.</summary>
    public void SaveChestEntry(ChestContentEntry? chestContentEntry)
    {
        switch (chestContentEntry)
        {
            case ChestContentCurrency currency:
                // A negative total is raised to 0, so a chest cannot take currency away: -5 earns
                // 0.
                Progress.WalletManager.EarnCurrency(currency.CurrencyType, Math.Max(0, currency.TotalAmount));
                break;
            case ChestContentEvolutionCard cards:
                EvolutionCardPackHelper.EarnCards(cards.Projectile, cards.TotalAmount);
                break;
            case ChestContentCharacter pinata:
                SaveCharacter(pinata.Character);
                break;
            case null:
                Log.Error("Null ChestContentEntry");
                break;
            // Comes after the class patterns, so it sees only entries that none of them matched.
            case { UnlockableType: UnlockableType.UpgradeCard }:
                Log.Error("Missing Upgrade Card in RewardProgressSaver");
                break;
            default:
                Log.Error($"Missing implementation of {chestContentEntry.UnlockableType} in RewardProgressSaver");
                break;
        }
    }

    private static void SaveCharacter(Character character)
    {
        var characters = Progress.CharacterProgressManager;
        // The default accessory and weapon come only with a successful unlock; when this returns
        // false, nothing more is granted.
        if (!characters.UnlockCharacter(character))
            return;

        var data = AssetLibraryLocator.Service.Require<CharacterDataLibrary>().Get(character);
        characters.UnlockAccessory(data.DefaultAccessory);
        characters.UnlockWeapon(data.DefaultWeapon);
    }
}
