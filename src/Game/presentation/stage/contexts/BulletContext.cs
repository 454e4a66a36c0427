/*
 * Drives a showpiece whose loading, entrance and removal come from ShowpieceContext, and adds the
 * staging of an evolution. Evolve fires the trigger on an Animator above the spawn point and
 * changes the particles behind the interface in step with it; it neither loads nor swaps a model,
 * so the caller does that in onEvolve.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A bullet that the player can spin and watch evolve.</summary>
public sealed class BulletContext(ContextData data, Stage stage)
    : ShowpieceContext<Projectile>(data, stage, spawner => new BulletContextSpawner(spawner))
{
    public const string EvolveTrigger = "Evolve";

    private const float BuildUpSeconds = 1f;
    private const float AfterglowSeconds = 3f;

    /// <summary>Plays beside the bullet on show. <paramref name="onEvolve"/> runs at the climax, also when cancelled before it.</summary>
    public async Task Evolve(Projectile bullet, bool isNewBullet, Action? onEvolve, CancellationToken token)
    {
        ShowParticles(isNewBullet ? BackgroundParticleType.NewBulletPresentation : BackgroundParticleType.EvolutionPresentation);
        GameAudio.Rewards.PlayEvolution();
        SpawnPoint.FindInParents<Animator>(includeInactive: true)!.SetTrigger(EvolveTrigger);
        await AwaitableUtils.TryAwaitable(Wait.RealSeconds(BuildUpSeconds, token));

        GameAudio.Rewards.PlayEnter();
        onEvolve?.Invoke();
        // A cancelled wait leaves the particles alone, so a late call can't replace a backdrop set
        // since.
        if (await AwaitableUtils.TryAwaitable(Wait.RealSeconds(AfterglowSeconds, token)))
            ShowParticles(BackgroundParticleType.SubtlePresentation);
    }

    /// <summary>
    /// The spawner answers the same model when its key is asked for again, so a plain add would
    /// stack a second component.
    /// </summary>
    protected override void OnSpawned(SceneObject model) => model.FindOrAdd<RotateWithInput>();

    private void ShowParticles(BackgroundParticleType type) =>
        BackgroundParticleLocator.Service.Set(type, RenderLayer.BehindUi, SpawnPoint.Transform.Position, forceRespawn: true);
}
