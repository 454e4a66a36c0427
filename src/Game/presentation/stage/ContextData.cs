namespace Quorvix.Pelmora.Presentation;

/// <summary>The designer's staging of one <see cref="Presentation.Context"/>. The arrays go by spawn point.</summary>
public sealed record ContextData
{
    public string Name => Context.ToString();
    public Context Context { get; init; }
    public StageState StageState { get; init; }
    public Vector3 StageScale { get; init; } = Vector3.One;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3[] SpawnerRotations { get; init; } = [];

    /// <summary>The main one first. There is at least one.</summary>
    public SceneObject[] SpawnPoints { get; init; } = [];

    public ContextAnimation?[] Animations { get; init; } = [];
    public bool[] WeaponVisibilities { get; init; } = [];
    public BackgroundParticleType BackgroundParticles { get; init; }

    /// <summary>From the middle of the spawn points.</summary>
    public Vector3 BackgroundParticlesOffset { get; init; }

    public bool RespawnBackgroundParticles { get; init; }
    public RenderLayer RenderLayer { get; init; }

    public Vector3 GetAverageSpawnPoint() =>
        SpawnPoints.Aggregate(Vector3.Zero, (sum, point) => sum + point.Transform.Position) / SpawnPoints.Length;

    public Vector3 GetAverageSpawnPoint(float height) => GetAverageSpawnPoint().WithY(height);
}
