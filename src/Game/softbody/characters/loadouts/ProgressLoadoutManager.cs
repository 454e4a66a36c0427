namespace Quorvix.Pelmora.Softbody;

/// <summary>The player's stored loadout of a character, which starts as the catalogue's.</summary>
public sealed class ProgressLoadoutManager(Character character) : ILoadoutManager
{
    private static CharacterProgressManager Characters => StorageLocator.Service.Progress.CharacterProgressManager;

    public async Task<CharacterLoadout> GetLoadoutAsync()
    {
        if (Characters.TryGetLoadout(character, out var stored))
            return stored;

        var loadout = await new DefaultLoadoutManager(character).GetLoadoutAsync();

        // Another caller may have stored one, and a screen changed it, while the catalogue was loading.
        if (Characters.TryGetLoadout(character, out stored))
            return stored;

        Characters.AddLoadout(loadout);
        return loadout;
    }
}
