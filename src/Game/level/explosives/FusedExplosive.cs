namespace Quorvix.Pelmora.Level;

/// <summary>An explosive that holds the turn while its fuse burns. Destroying it puts the fuse out without a blast.</summary>
public abstract class FusedExplosive : Explosive, ILevelActor
{
    private IParticleEffect? sparks;
    private ISound? hiss;

    public float ExplodeForce { get; set; }
    public float ExplodeRadius { get; set; }

    protected bool IsLit { get; private set; }

    protected bool HasExploded { get; private set; }

    /// <param name="effect">It is stopped with the fuse.</param>
    protected void Light(float seconds, IParticleEffect? effect)
    {
        (IsLit, sparks) = (true, effect);
        hiss = GameAudio.Gameplay.GetFireLoop(Transform.Position).Playing();
        ActorLocator.Service.AddActor(this);
        BurnAsync(seconds).Forget();
    }

    /// <summary>Goes off now, unless it has already.</summary>
    protected void Explode()
    {
        if (HasExploded)
            return;

        HasExploded = true;
        PutOut();
        SceneObject.Destroy();
        PropEffects.PlayBang(Transform.Position);
        Blast(BlastOf(ExplodeRadius, ExplodeForce));
    }

    protected abstract void Blast(ExplosionData explosion);

    protected override void OnDestroy() => PutOut();

    // A task, since a fuse burns on while its prop is switched off.
    private async Task BurnAsync(float seconds)
    {
        await Wait.Seconds(seconds, DestroyToken);
        Explode();
    }

    private void PutOut()
    {
        ActorLocator.Service.RemoveActor(this);
        sparks.IfAlive()?.Stop();
        hiss?.End();
        (sparks, hiss) = (null, null);
    }
}
