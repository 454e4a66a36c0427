namespace Quorvix.Pelmora.Presentation;

/// <summary>One model for the player to spin. The stage stays where it is, and only the callers' tokens stop its work.</summary>
public abstract class ShowpieceContext<TKey>(
    ContextData data, Stage stage, Func<SceneObjectSpawner, ContextSceneObjectSpawner<TKey>> createSpawner) : IContext
    where TKey : struct, Enum
{
    private readonly ContextSceneObjectSpawner<TKey> spawner =
        createSpawner(new UI3DSceneObjectSpawner(data.SpawnPoints[0].Transform, RenderLayer.BehindUi));

    private readonly TweenController tweenController = data.SpawnPoints[0].FindInParents<TweenController>(includeInactive: true)!;

    protected SceneObject SpawnPoint => data.SpawnPoints[0];

    public virtual void Set()
    {
        stage.SetState(data.StageState);
        SpawnPoint.SetActive(true);
        BackgroundParticleLocator.Service.Set(
            data.BackgroundParticles, data.RenderLayer, SpawnPoint.Transform.Position, data.RespawnBackgroundParticles);
    }

    /// <summary>Ends when the model has popped in. Cancelled after the load, it answers the model, tweened out.</summary>
    public async Task<SceneObject> Spawn(TKey key, CancellationToken token)
    {
        SceneObject model = await spawner.SpawnAsync(key, token);
        OnSpawned(model);
        if (!token.IsCancellationRequested)
        {
            TweenSequence entrance = tweenController.Play(Transition.TransitionIn);
            await Wait.Until(() => !entrance.IsActive || token.IsCancellationRequested);
        }

        if (token.IsCancellationRequested)
            HideAtOnce();
        return model;
    }

    public void Despawn()
    {
        HideAtOnce();
        spawner.Teardown();
    }

    public void Teardown()
    {
        spawner.Teardown();
        SpawnPoint.IfAlive()?.SetActive(false);
        BackgroundParticleLocator.Service.Clear();
    }

    protected virtual void OnSpawned(SceneObject model)
    {
    }

    private void HideAtOnce()
    {
        tweenController.Stop();
        tweenController.Instant(Transition.TransitionOut);
    }
}
