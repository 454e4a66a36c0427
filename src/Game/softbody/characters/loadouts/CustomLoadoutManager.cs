/*
 * Answers at once with the loadout it was built with; repeated calls share one instance, so a
 * change to it shows everywhere.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A loadout given outright.</summary>
public sealed class CustomLoadoutManager(CharacterLoadout loadout) : ILoadoutManager
{
    public CustomLoadoutManager(Character character, Weapon weapon, Accessory accessory)
        : this(new CharacterLoadout(character, weapon, accessory))
    {
    }

    public Task<CharacterLoadout> GetLoadoutAsync() => Task.FromResult(loadout);
}
