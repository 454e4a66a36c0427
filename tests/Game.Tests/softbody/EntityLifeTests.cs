/*
 * Follows soft-body entities from spawn to end, through hiding, destruction and a spawn overtaken
 * by a newer one. The fixture is told not to start the services, so a test chooses the moment: two
 * call StartServices, and two start InitializeAsync without waiting for it. What a body leaves
 * behind is then read from the solvers that SolverLocator.Service still lists.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class EntityLifeTests() : JellyFixture(startServices: false)
{
    [Fact]
    public void An_entity_spawns_when_the_services_come_and_one_destroyed_while_waiting_takes_no_solver()
    {
        var (patient, doomed) = (SpawnBlob(Vector3.Up), SpawnBlob(Vector3.Up));
        Game.Step();
        SoftbodyServices.InitializeAsync().Forget();
        // No frame passes between the start of the services and this, so the body goes before the
        // game next steps.
        doomed.SceneObject.DestroyNow();
        Game.RunUntil(() => patient.Visuals.IsVisible);

        Assert.Equal([patient.Softbody.Solver!], SolverLocator.Service.Solvers);
    }

    [Fact]
    public void A_pooled_entity_comes_back_where_it_is_put_with_its_solver_and_its_marker_and_takes_both_away_at_its_end()
    {
        StartServices();
        var entity = SpawnBlob(Vector3.Up);
        var (solver, marker, spawns) = (entity.Softbody.Solver, entity.GetSoftbodyComponent<SoftbodyCenterOfMass>()!, 0);
        // Attached before any frame runs, so the 2 expected below are the first spawn and the
        // return from hiding.
        entity.OnSoftbodySpawned += _ => spawns++;
        Game.Run(1f);

        entity.SetVisibility(false);
        Game.Step(2);
        Assert.False(entity.IsSimulated);
        // Moved while hidden. The marker must read the new height of 3 straight after showing,
        // with no frame in between.
        entity.Transform.Position = new Vector3(6f, 3f, 0f);
        entity.SetVisibility(true);
        Assert.Equal(3f, marker.CenterOfMass.Y, 0.05f);
        Game.Run(3f);
        Assert.Equal((2, solver), (spawns, entity.Softbody.Solver));
        Assert.Equal(0.28f, marker.Transform.Position.Y, 0.06f);

        entity.SceneObject.Destroy();
        Game.Step(2);
        Assert.True(marker.IsDestroyed && entity.Softbody.IsDestroyed);
        Assert.Empty(SolverLocator.Service.Solvers);
        Assert.Null(SoftbodyEntityLocator.Service!.GetEntity(solver));
    }

    [Fact]
    public void A_solver_comes_back_from_the_pool_without_what_its_last_body_did_to_it()
    {
        StartServices();
        var solvers = SolverLocator.Service;
        var first = SpawnBlob(Vector3.Up);
        var solver = first.Softbody.Solver!;
        var parameters = solvers.GetSolverParameterController(solver);
        parameters.SetParameterOverride(SolverParameter.Damping, 5f);
        parameters.PushSolverParameters();
        first.Visuals.Scale = new Vector3(2f);
        Assert.Equal((5f, 2f), (solver.Damping, solver.Transform.LocalScale.X));

        first.SceneObject.DestroyNow();
        // The freed solver comes round again as the fourteenth handed out, index 13, so a smaller
        // crowd would not meet it.
        var crowd = Enumerable.Range(0, 15).Select(_ => SpawnBlob(Vector3.Up)).ToList();
        Assert.Same(solver, crowd[13].Softbody.Solver);
        Assert.Equal((0.3f, 1f), (solver.Damping, solver.Transform.LocalScale.X));
        Assert.Equal(15, solvers.Solvers.Distinct().Count());
    }

    [Fact]
    public void A_superseded_spawn_leaves_nothing_behind_and_the_newer_one_can_still_be_cancelled()
    {
        SoftbodyServices.InitializeAsync().Forget();
        var spawner = new SceneObject("Spawner").Add<SoftbodySpawner>();
        // Both are started before either is awaited: the second overtakes the first, which ends in
        // null, and is itself still there to cancel.
        var (first, second) = (Spawn(), Spawn());
        Assert.Null(Game.Finish(first));
        spawner.CancelActiveSpawn();
        Assert.Null(Game.Finish(second));

        var entity = Game.Finish(Spawn());
        Game.Step(2);
        Assert.Same(entity, spawner.GetFirst());
        Assert.Equal([entity!.Softbody.Solver!], SolverLocator.Service.Solvers);

        Task<SoftbodyEntity?> Spawn() => spawner.SpawnAsync(Prefab(), null, null, Handedness.RightHanded, GameLayers.UI3D, null);
    }
}
