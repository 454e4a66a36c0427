/*
 * Spawns chests on request, or once on creation if SpawnOnAwake is set, and keeps them on a stack
 * so that Despawn removes the latest first.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Spawns chests of one template under itself, away from the stage.</summary>
public sealed class ChestSpawner : Component
{
    private readonly Stack<SoftbodyChest> spawned = [];
    private SceneObjectSpawner spawner = null!;

    public Template Prefab { get; set; } = null!;

    public bool SpawnOnAwake { get; set; }

    public async Task<SoftbodyChest> Spawn()
    {
        var chest = await spawner.SpawnAsync<SoftbodyChest>(() => Task.FromResult<Template?>(Prefab), () =>
            Task.CompletedTask, DestroyToken);
        // Recorded only once the spawn has finished, so a Despawn during the wait takes an earlier
        // chest or none.
        spawned.Push(chest);
        return chest;
    }

    /// <summary>Takes away the newest.</summary>
    public void Despawn()
    {
        if (spawned.TryPop(out SoftbodyChest? chest))
            chest.IfAlive()?.SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        spawner = new SceneObjectSpawner(Transform);
        if (SpawnOnAwake)
            Spawn().Forget();
    }
}
