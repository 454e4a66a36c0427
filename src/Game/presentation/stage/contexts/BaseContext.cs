/*
 * Gives contexts a shared way on and off the stage. Set renews the cancellation source, moves and
 * dresses the stage from the data, sets the background particles and only then calls OnSet;
 * Teardown cancels first and then calls OnTeardown.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A context that brings the stage to its spawn points, and whose work is cancelled when it is torn down or set again.</summary>
public abstract class BaseContext(ContextData data, Stage stage) : IContext
{
    private CancellationTokenSource? cts;

    public ContextData Data { get; } = data;
    public Stage Stage { get; } = stage;

    public virtual void Set()
    {
        cts?.Cancel();
        cts = new CancellationTokenSource();

        Vector3 middle = Data.GetAverageSpawnPoint();
        Stage.SetPosition(middle);
        Stage.SetState(Data.StageState);
        Stage.SetScale(Data.StageScale);
        BackgroundParticleLocator.Service.Set(
            Data.BackgroundParticles, Data.RenderLayer, middle + Data.BackgroundParticlesOffset, Data.RespawnBackgroundParticles);
        OnSet();
    }

    public virtual void Teardown()
    {
        cts?.Cancel();
        OnTeardown();
    }

    /// <summary>
    /// Before the first Set this token can never be cancelled; after a teardown it stays cancelled
    /// until the next Set makes a new source.
    /// </summary>
    protected CancellationToken GetToken() => cts?.Token ?? CancellationToken.None;

    protected virtual void OnSet()
    {
    }

    protected virtual void OnTeardown()
    {
    }

    protected PlayerBlueprintSpawner CharacterPlace(int place) => PlayerBlueprintSpawner.GetOrCreatePlayerSpawner(Data.SpawnPoints[place]);

    protected async Task SpawnCharacter(
        PlayerBlueprintSpawner place, AvatarBlueprint? blueprint, MagnetCollectionType magnetState = MagnetCollectionType.None)
    {
        await place.Spawn(blueprint, Data.Context, magnetState);
        // Raised only once the spawn has finished; a spawn that throws raises nothing.
        UI3DLocator.Service.RaiseSoftbodySpawned();
    }
}
