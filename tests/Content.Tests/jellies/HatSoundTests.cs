/*
 * Drops a cowboy hat onto a floor and counts the default-material impact sounds in two successive
 * runs, so that its landing must be heard and must then stop sounding.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class HatSoundTests
{
    [Fact]
    public void A_knocked_off_hat_thuds_as_it_lands_and_then_lies_quiet()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        SceneLoader.LoadNow(AudioContent.SceneName);
        int thuds = 0;
        AudioEngine.Current.Played += (group, _) =>
        {
            if (group.Name == AudioKeys.Impact.Hit(GameMaterialType.Default))
                thuds++;
        };
        var floor = new SceneObject("Floor") { Layer = GameLayers.Floor };
        floor.Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        // Lowered by half its thickness of 1, the floor has its top at height 0, 2 below the hat.
        floor.Transform.Position = Vector3.Down * 0.5f;

        var hat = test.Catalog.Library<AccessoryPrefabLibrary>().Asset(Accessory.CowboyHat).Instantiate();
        hat.Transform.Position = Vector3.Up * 2f;
        hat.Require<AccessoryEntity>().Detach(Vector3.Up, overrideCanBeDetached: true);
        test.Run(1.5f);
        // Kept apart because the handler goes on counting through the second run.
        int landed = thuds;
        test.Run(3f);

        Assert.InRange(landed, 1, 6);
        Assert.Equal(landed, thuds);
    }
}
