/*
 * Checks that templates added to one catalog library by two separate calls can be loaded through
 * an initialized AssetLibraryService, and that the asset it hands out is the very one the
 * catalog's recipe holds.
 */
namespace Quorvix.Pelmora.Content.Tests;

public class LibraryRecipeTests
{
    [Fact]
    public void Entries_from_several_modules_reach_the_services_copy_and_the_shared_one()
    {
        using var host = new TestHost();
        host.Catalog.Library<CharacterPrefabLibrary>().AddTemplates([Character.Bunny, Character.Wolf], (_, root) => root.Child("Body"));
        host.Catalog.Library<CharacterPrefabLibrary>().Add(Character.Mummy, () => new Template("Mummy", _ => { }));
        var service = new AssetLibraryService();
        host.Finish(service.InitializeAsync());
        var own = service.Get<CharacterPrefabLibrary>();
        var recipe = host.Catalog.Library<CharacterPrefabLibrary>();

        var wolf = host.Finish(own.LoadAssetAsync(Character.Wolf));

        Assert.Same(recipe.Asset(Character.Wolf), wolf);
        Assert.Equal([Character.Bunny, Character.Wolf, Character.Mummy], own.Keys);
        // The one load went through the service's library, so its count is 1 while the shared one
        // stays at 0.
        Assert.Equal((1, 0), (own.RefCount(Character.Wolf), recipe.Shared.RefCount(Character.Wolf)));
    }
}
