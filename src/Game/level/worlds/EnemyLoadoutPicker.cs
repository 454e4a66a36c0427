/*
 * Reads the data of the characters in groups whose requirements the player's world progress meets,
 * then picks one of those that can be obtained. The pick keeps its own default gear or gets a
 * weapon and an accessory drawn from the defaults of all candidates.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>Draws an opponent that looks like another player: a character one can own by now, sometimes dressed up.</summary>
internal static class EnemyLoadoutPicker
{
    private const int OnboardingGames = 6;
    private const float DefaultLoadoutChance = 0.75f;

    public static async Task<CharacterLoadout> PickAsync()
    {
        var progress = StorageLocator.Service.Progress;
        var library = AssetLibraryLocator.Service.Require<CharacterDataAssetLibrary>();
        var reached = await Task.WhenAll(AssetLibraryLocator.Service.Require<CharacterGroupLibrary>().Objects
            .Where(group => group.RequirementsMet(progress.WorldProgressManager))
            .SelectMany(group => group.Variants)
            .Select(character => library.ReadAsync(character, data => data)));

        var candidates = Array.FindAll(reached, data => data.Obtainability.Process != CharacterObtainProcess.None);
        if (candidates.Length == 0)
            return new(CharacterProgress.Default);

        var picked = Chance.Pick(candidates);
        // Games 0 to 5 always give the default gear. After that the roll decides, and a failed one
        // leads to the mix below.
        if (progress.GameplayStatsManager.GamesPlayed < OnboardingGames || Chance.Roll(DefaultLoadoutChance))
            return new(picked.Character, picked.DefaultWeapon, picked.DefaultAccessory);

        var accessories = candidates.Select(data => data.DefaultAccessory).Distinct();
        // Except also removes duplicates, so a weapon shared by several characters is no likelier.
        // The fallback keeps the list from being empty when every default is None.
        var weapons = candidates.Select(data => data.DefaultWeapon)
            .Except([Weapon.None])
            .DefaultIfEmpty(CharacterProgress.DefaultWeapon);
        return new(picked.Character, Chance.Pick(weapons.ToList()), Chance.Pick(accessories.ToList()));
    }
}
