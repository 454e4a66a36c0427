namespace Quorvix.Pelmora.Weapons;

/// <summary>A slug, a pellet or a piece: released by another bullet, blind to its own family, and short-lived.</summary>
public sealed class SecondaryProjectile : ProjectileBase
{
    public const float SecondsOfLife = 5f;

    private Collider[] ignoreColliders = [];

    /// <summary>Whether it reacts to scenery from its first step, whatever its parent asks.</summary>
    public bool InstantCollision { get; set; }

    public override void SetupSecondary(Collider[] family, EvolutionData[] evolutions, int level, bool instantCollision)
    {
        base.SetupSecondary(family, evolutions, level, InstantCollision);
        ignoreColliders = family;
    }

    public override void OnTrigger(Collider other, bool stabable)
    {
        if (!ignoreColliders.Contains(other))
            base.OnTrigger(other, stabable);
    }

    protected override void PrepareLaunch()
    {
        base.PrepareLaunch();
        Bounces = Data.Bounces;
        StartRoutine(Expire());
    }

    protected override void DoneWithProjectile(bool stillUsable) => base.DoneWithProjectile(false);

    private IEnumerator Expire()
    {
        yield return Yielders.Seconds(SecondsOfLife);
        if (IsActive)
            DoneWithBaseProjectile(false);
    }
}
