using Quorvix.LocalServices;
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

// The jellies are kept in one cache for the whole process: no other test may work one out while this one looks.
[CollectionDefinition(nameof(JelliesWorkedOut), DisableParallelization = true)]
public sealed class JelliesWorkedOut;

[Collection(nameof(JelliesWorkedOut))]
public sealed class FirstLaunchBodiesTests : IDisposable
{
    private readonly TestHost game = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    public FirstLaunchBodiesTests() => LocalServiceSet.Install(game.Host);

    public void Dispose() => game.Dispose();

    // A body's jelly takes half a second to work out. On a first launch the intro's jelly and the tutorial's target come
    // on stage behind the curtain: theirs are worked out on other threads while the loading screen and the welcome show,
    // not in the frames that put them on stage.
    [Fact]
    public void A_first_launch_works_out_the_intros_and_the_tutorials_jellies_aside_while_the_welcome_shows()
    {
        Character[] ahead = [AppIntroController.Victim, AvatarBlueprint.Dummy.TutorialCharacter];
        foreach (var other in new[] { Character.Wolf, Character.Cowboy, Character.FatCat, Character.OldMan1 })
            _ = Characters.ModelOf(other);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(ahead, character => Assert.False(Characters.IsModelled(character), $"{character} was worked out before the test."));

        var window = DeferringShell.On(game.Host);
        ServiceInitializer.OnBeforeSceneLoad();
        SceneLoader.LoadNow(SceneNames.Boot);
        game.RunUntil(() => ViewLocator.Service?.Get<IWelcomeView>() is { IsVisible: true });
        Assert.All(ahead, character => Assert.False(Characters.IsModelled(character), $"{character} was worked out in a frame."));

        window.RunAside();
        Assert.All(ahead, character => Assert.True(Characters.IsModelled(character), $"{character} was not worked out ahead."));
    }
}
