/*
 * Shows one bullet on its own spawn point, with a tween controller above it for entrance and exit.
 * OnSet leaves the place active but tweened out, so the model loads unseen until Spawn plays the
 * entrance. HideAsync only tweens out; the model stays loaded until teardown.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A bullet that pops up over the interface.</summary>
public sealed class BulletOverlayContext(ContextData data, Stage stage) : BaseContext(data, stage)
{
    private readonly BulletContextSpawner spawner = new(new UI3DSceneObjectSpawner(data.SpawnPoints[0].Transform, data.RenderLayer));
    private readonly TweenController tweenController = data.SpawnPoints[0].FindInParents<TweenController>(includeInactive: true)!;

    public async Task Spawn(Projectile bullet)
    {
        await spawner.SpawnAsync(bullet, GetToken());
        await tweenController.Play(Transition.TransitionIn).Finished;
    }

    public Task HideAsync() => tweenController.Play(Transition.TransitionOut).Finished;

    protected override void OnSet()
    {
        Data.SpawnPoints[0].SetActive(true);
        tweenController.Instant(Transition.TransitionOut);
    }

    protected override void OnTeardown()
    {
        spawner.Teardown();
        Data.SpawnPoints[0].SetActive(false);
    }
}
