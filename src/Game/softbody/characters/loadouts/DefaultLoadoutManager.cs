namespace Quorvix.Pelmora.Softbody;

/// <summary>The weapon and accessory that the catalogue gives a character.</summary>
public sealed class DefaultLoadoutManager(Character character) : ILoadoutManager
{
    public async Task<CharacterLoadout> GetLoadoutAsync()
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
        return await library.ReadAsync(
            character, data => new CharacterLoadout(character, data.DefaultWeapon, data.DefaultAccessory));
    }
}
