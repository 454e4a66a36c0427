namespace Quorvix.Pelmora.Level;

/// <summary>Keeps adding waves of one prop at random points, for as long as it exists.</summary>
public sealed class PropSpawner : Component
{
    private readonly List<SceneObject> spawns = [];

    public Transform[] SpawnPoints { get; set; } = [];
    public Template Prefab { get; set; } = null!;
    public int SpawnAmountMin { get; set; }

    /// <summary>Never reached, unless it is also the least.</summary>
    public int SpawnAmountMax { get; set; }

    public float SpawnTimeMin { get; set; }
    public float SpawnTimeMax { get; set; }

    public IReadOnlyList<SceneObject> Spawns => spawns;

    protected override void OnStart() => StartRoutine(SpawnWaves());

    private IEnumerator SpawnWaves()
    {
        while (true)
        {
            float pause = Chance.Range(SpawnTimeMin, SpawnTimeMax);
            int amount = Chance.Between(SpawnAmountMin, Math.Max(SpawnAmountMin, SpawnAmountMax - 1));
            for (int i = 0; i < amount; i++)
                spawns.Add(Prefab.Instantiate(Chance.Pick(SpawnPoints).Position, Chance.Rotation, Chance.Pick(SpawnPoints)));
            yield return RoutineWait.Seconds(pause);
        }
    }
}
