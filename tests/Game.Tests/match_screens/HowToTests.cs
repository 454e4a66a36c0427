/*
 * Plays the how-to films in the application scene and checks their course, their picture and when
 * they are due. The constructor brings up the coroutine runner and the asset libraries before it
 * loads the scene, since the films run as coroutines and take their prefabs from a library. A film
 * is started through the view's Sequence, and its task ends only after the continue button has
 * been clicked.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class HowToTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the host is there when the first
    /// scene object is made.
    /// </summary>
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
        // The films share one view and run one after another, so something left behind by one
        // would also meet the next.
        foreach (OverlayAnimationKey key in EnumKeys.All<OverlayAnimationKey>())
        {
            Task showing = CoroutineLocator.Service.RunAsync(view.Sequence(key), "How to");
            game.Run(2f);
            // No click point means that the button cannot be clicked yet: not after two seconds,
            // but after six.
            Assert.Null(InterfaceProbe.ClickPoint(view.ContinueButton.SceneObject));
            game.Run(4f);
            Assert.All(InterfaceProbe.Visible<Label>(), label => Assert.NotEmpty(label.Text));

            game.Click(InterfaceProbe.ClickPoint(view.ContinueButton.SceneObject)!.Value);
            game.Finish(showing);
            game.Step();

            // The film's object, its camera and its hold on the prefab must be gone one frame
            // after the sequence ends.
            Assert.Null(SceneLoader.FindFirst<OverlayAnimation>());
            Assert.False(CameraLocator.Service.GetCamera(CameraStackType.UI3DOrtho)!.Enabled);
            Assert.Equal(0, AssetLibraryLocator.Service.Require<OverlayAnimationPrefabLibrary>().RefCount(key));
        }
    }

    // The film on aiming teaches the card to click: it stands where the match's FIRE card does, in the lower left corner, and
    // large, clear of the jellies.
    [Fact]
    public void The_aiming_films_card_is_large_in_the_pictures_lower_left_corner_clear_of_the_jellies()
    {
        var view = SceneLoader.FindFirst<OverlayAnimationView>()!;
        ViewLocator.Service.Show(view);
        Task showing = CoroutineLocator.Service.RunAsync(view.Sequence(OverlayAnimationKey.Shooting), "How to");
        game.Run(1f);

        SpriteRenderer[] sprites = SceneLoader.FindFirst<OverlayAnimation>()!.FindAllInChildren<SpriteRenderer>();
        // The widest sprite is taken as the picture's background, and the card is measured against
        // it.
        Bounds picture = sprites.MaxBy(sprite => sprite.Bounds.Size.X)!.Bounds;
        Bounds card = sprites.Single(sprite => sprite.Sprite?.Name.Contains("skin/card") == true).Bounds;
        Bounds[] jellies = [.. sprites.Where(sprite => sprite.Sprite?.Name.Contains("icons/jelly") == true).Select(sprite => sprite.Bounds)];

        Assert.True(card.Min.X >= picture.Min.X && card.Min.Y >= picture.Min.Y, $"The card {card} runs off the picture {picture}.");
        // The card's centre must lie in the left quarter and the lower half of the picture.
        Assert.True(card.Center.X < picture.Min.X + (picture.Size.X / 4f) && card.Center.Y < picture.Center.Y,
            $"The card {card} is not in the lower left of the picture {picture}.");
        Assert.True(card.Size.Y > picture.Size.Y / 3f, $"The card {card} is small in the picture {picture}.");
        Assert.Equal(2, jellies.Length);
        Assert.All(jellies, jelly => Assert.False(card.Intersects(jelly), $"The card {card} covers a jelly {jelly}."));

        game.Run(6f);
        game.Click(InterfaceProbe.ClickPoint(view.ContinueButton.SceneObject)!.Value);
        game.Finish(showing);
    }

    [Fact]
    public void An_evolution_shares_its_bases_film_until_the_trick_has_been_used()
    {
        OverlayAnimationService service = OverlayAnimationLocator.Service!;
        Assert.False(service.ShouldShowProjectileAnimation(Projectile.Knife));
        Assert.True(service.ShouldShowProjectileAnimation(Projectile.Bomb3));

        // The use is stored under the base's key, Bomb, and yet it must silence the film for
        // Bomb3.
        StorageLocator.Service.Progress.TutorialProgressManager.SetUsedSecondaryProjectile(OverlayAnimationKey.Bomb);

        Assert.False(service.ShouldShowProjectileAnimation(Projectile.Bomb3));
    }
}
