namespace Quorvix.Pelmora.Presentation;

/// <summary>A jelly chest: to be hit open, or to be looked at over the road.</summary>
public sealed class ChestContext(ContextData data, Stage stage) : BaseContext(data, stage)
{
    private readonly SceneObject parent = data.SpawnPoints[0];
    private readonly ChestContextSpawner spawner = new(new UI3DSoftbodySpawner(data.SpawnPoints[0].Transform, data.RenderLayer));

    // On the cake, a chest comes out of a puff: its body is first drawn a moment after it simulates, and the cake is not to
    // be seen standing empty meanwhile. Over the menus it stands on nothing and needs none.
    private readonly PlacePuff? puff = data.StageState == StageState.Hide ? null : data.SpawnPoints[0].Find<PlacePuff>();

    public async Task<SoftbodyChest> Spawn(ChestMainType chest, CancellationToken token = default)
    {
        puff?.Play();
        SceneObject spawned = await spawner.SpawnAsync(chest, token);
        UI3DLocator.Service.RaiseSoftbodySpawned();
        return spawned.Require<SoftbodyChest>();
    }

    public void Despawn()
    {
        spawner.Teardown();
        UI3DLocator.Service.RaiseSoftbodyDespawned();
    }

    protected override void OnSet()
    {
        parent.SafeActivate(true);
        parent.Transform.Euler = Data.SpawnerRotations[0];
        parent.FindInParents<TweenController>()?.Instant(Transition.TransitionIn);
    }

    protected override void OnTeardown() => Despawn();
}
