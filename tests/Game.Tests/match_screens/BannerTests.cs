/*
 * Prompts banners through the service and checks that the view hides after the last one and that
 * their templates are released, also when the scene is unloaded under them.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class BannerTests : HudFixture
{
    [Fact]
    public void The_view_is_up_until_the_last_banner_has_played()
    {
        BannerView view = Find<BannerView>();
        BannerLocator.Service.Prompt(BannerType.WinnerHeadshotBonus);
        Game.Run(2f);
        Assert.Contains("VICTORY!", Texts());

        BannerLocator.Service.Prompt(BannerType.Defeated);
        Game.Run(2f);
        Assert.True(view.IsVisible);
        Assert.Equal(BannerType.Defeated, Assert.Single(SceneLoader.FindAll<BannerWidget>()).Banner);

        Game.Run(2f);
        Assert.False(view.IsVisible);
        Assert.Equal(0, Library<BannerPrefabLibrary>().RefCount(BannerType.Winner));
    }

    /// <summary>
    /// With 0 frames the scene goes right after the prompt, before the game has moved on; with 30
    /// the banner has had time to get under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_banner_that_goes_with_its_scene_gives_its_template_back(int frames)
    {
        BannerLocator.Service.Prompt(BannerType.Winner);
        Game.Step(frames);

        Game.Finish(SceneLoader.UnloadAsync(Interface));
        Game.Run(2f);

        Assert.Equal(0, Library<BannerPrefabLibrary>().RefCount(BannerType.Winner));
    }
}
