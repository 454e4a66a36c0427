using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class HowToTests : IDisposable
{
    private readonly TestHost game = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    public HowToTests()
    {
        CoroutineLocator.Service = new SceneObject("Routines").Add<CoroutineRunner>();
        game.Finish(AssetLibraryLocator.Set(new AssetLibraryService()).InitializeAsync());
        BlockingScreen.InitScreenAsync();
        game.Step(2);
        SceneLoader.LoadNow(SceneNames.Application);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_film_plays_through_waits_for_continue_and_leaves_nothing_behind()
    {
        var view = SceneLoader.FindFirst<OverlayAnimationView>()!;
        ViewLocator.Service.Show(view);
        foreach (OverlayAnimationKey key in EnumKeys.All<OverlayAnimationKey>())
        {
            Task showing = CoroutineLocator.Service.RunAsync(view.Sequence(key), "How to");
            game.Run(2f);
            Assert.Null(InterfaceProbe.ClickPoint(view.ContinueButton.SceneObject));
            game.Run(4f);
            Assert.All(InterfaceProbe.Visible<Label>(), label => Assert.NotEmpty(label.Text));

            game.Click(InterfaceProbe.ClickPoint(view.ContinueButton.SceneObject)!.Value);
            game.Finish(showing);
            game.Step();

            Assert.Null(SceneLoader.FindFirst<OverlayAnimation>());
            Assert.False(CameraLocator.Service.GetCamera(CameraStackType.UI3DOrtho)!.Enabled);
            Assert.Equal(0, AssetLibraryLocator.Service.Require<OverlayAnimationPrefabLibrary>().RefCount(key));
        }
    }

    [Fact]
    public void An_evolution_shares_its_bases_film_until_the_trick_has_been_used()
    {
        OverlayAnimationService service = OverlayAnimationLocator.Service!;
        Assert.False(service.ShouldShowProjectileAnimation(Projectile.Knife));
        Assert.True(service.ShouldShowProjectileAnimation(Projectile.Bomb3));

        StorageLocator.Service.Progress.TutorialProgressManager.SetUsedSecondaryProjectile(OverlayAnimationKey.Bomb);

        Assert.False(service.ShouldShowProjectileAnimation(Projectile.Bomb3));
    }
}
