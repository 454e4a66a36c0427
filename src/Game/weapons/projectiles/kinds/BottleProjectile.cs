namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// A bullet that breaks when its flight ends. Released by another bullet, it shatters on the first thing it touches.
/// </summary>
public sealed class BottleProjectile : ProjectileBase
{
    // None unless another bullet released it.
    private Collider[]? ignoreColliders;

    public override void SetupSecondary(Collider[] family, EvolutionData[] evolutions, int level, bool instantCollision)
    {
        base.SetupSecondary(family, evolutions, level, instantCollision: false);
        ignoreColliders = family;
    }

    public override void OnTrigger(Collider other, bool stabable)
    {
        if (ignoreColliders is null)
        {
            base.OnTrigger(other, stabable);
        }
        else if (IsSensing && !IsVolume(other) && !ignoreColliders.Contains(other))
        {
            Effects.PlayHitEnvironmentEffect(HitEffectParent, other);
            DoneWithProjectile(false);
        }
    }

    protected override void PrepareLaunch()
    {
        base.PrepareLaunch();
        if (ignoreColliders is not null)
            StartRoutine(Expire());
    }

    protected override void DoneWithProjectile(bool stillUsable)
    {
        base.DoneWithProjectile(false);
        Effects.PlayBreakEffect(Transform);
        SceneObject.Destroy();
    }

    private IEnumerator Expire()
    {
        yield return Yielders.Seconds(SecondaryProjectile.SecondsOfLife);
        if (IsActive)
            DoneWithProjectile(false);
    }
}
