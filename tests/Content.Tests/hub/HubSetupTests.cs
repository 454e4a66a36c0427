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

    // The cake that the hub's screen brings on has its hull wrapped as the hub loads, or its first step of physics would.
    [Fact]
    public void The_hidden_cake_s_colliders_are_shaped_before_the_curtain_lifts()
    {
        StartAfter("W");
        Collider[] cake = [];
        bool hidden = false;
        Test.RunUntil(() =>
        {
            if (App is AppSetupHubState && UI3DLocator.Service.IfAlive()?.Stage.StageOne is { } podium)
                (cake, hidden) = (podium.FindAllInChildren<Collider>(includeInactive: true), !podium.ActiveInHierarchy);
            return App is AppHubState;
        });

        Assert.True(hidden);
        Assert.NotEmpty(cake);
        Assert.All(cake, collider => Assert.True(collider.IsShaped, collider.SceneObject.Path));
    }
}
