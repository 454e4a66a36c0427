namespace Quorvix.Pelmora.Content.Tests;

public sealed class HubSetupTests : AroundAMatch
{
    private static State? App => SceneLoader.FindAll<StateMachine>().Find(machine => machine.CurrentState is AppState)?.CurrentState;

    // The first body of a run woke its code, built its gun and loaded its animations and gore in the frames that showed
    // the hub, and held them for a quarter of a second and more.
    [Fact]
    public void The_runs_first_body_simulates_behind_the_curtain_and_is_gone_as_it_lifts_with_its_loadout_still_loaded()
    {
        StartAfter("W");
        SoftbodyEntity? rehearsed = null;
        Test.RunUntil(() =>
        {
            if (App is AppSetupHubState)
                rehearsed ??= SceneLoader.FindAll<SoftbodyEntity>().Find(body => body.IsSpawned);
            return App is AppHubState && !Views.Require<IBlackoutView>().IsVisible;
        });

        Assert.NotNull(rehearsed);
        Assert.False(rehearsed.IsAlive());
        Character character = Progress.CharacterProgressManager.Selected;
        Assert.True(Progress.CharacterProgressManager.TryGetLoadout(character, out CharacterLoadout? loadout));
        var libraries = AssetLibraryLocator.Service;
        Assert.True(libraries.Require<CharacterPrefabLibrary>().RefCount(character) > 0);
        Assert.True(libraries.Require<WeaponPrefabLibrary>().RefCount(loadout!.Weapon) > 0);
    }
}
