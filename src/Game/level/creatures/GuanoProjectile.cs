namespace Quorvix.Pelmora.Level;

/// <summary>
/// A dropping: it falls at a gentle speed, does no harm, and splats on the first soft body or when its time is up.
/// </summary>
public sealed class GuanoProjectile : ProjectileBase
{
    public const ParticleEffectType Splat = ParticleEffectType.GuanoDestroyed;

    public float SecondsLifeTime { get; set; } = 5f;

    /// <summary>The fastest that it goes.</summary>
    public float Speed { get; set; } = 1f;

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision, bool stabable)
    {
        if (collision.Solver != Owner)
            RemoveAsync(Yielders.ElapsedFramesAsync(2)).Forget();
    }

    protected override void OnStart()
    {
        // Nothing launches it, which is when a bullet begins to feel soft bodies.
        SetBulletColliders(true);
        RemoveAsync(Wait.Seconds(SecondsLifeTime, DestroyToken)).Forget();
    }

    protected override void OnPhysicsStep()
    {
        if (Body.Velocity.Length() > Speed)
            Body.Velocity = Body.Velocity.Normalized * Speed;
    }

    private async Task RemoveAsync(Task delay)
    {
        await delay;
        if (IsDestroyed)
            return;

        Splat.PlayOnce(Transform.Position, Quaternion.Identity);
        SceneObject.Destroy();
    }
}
