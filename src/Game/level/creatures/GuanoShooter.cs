/*
 * Fires droppings at Target on a clock of its own, summed from frame times. OnStart begins a
 * real-time idle, and until BeginAsync sets the first shot time OnFrame does nothing. Shots also
 * need the solver, which is held only between OnSpawned and OnDespawn.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>After a quiet start, drops guano on its target at a steady rate whenever that is in range.</summary>
public sealed class GuanoShooter : Component, ISoftbodyDependency
{
    public const string ShootParameter = "Shoot";

    private SoftbodySolver? solver;
    private float time;
    private float nextShotTime = float.MaxValue;

    public Animator Animator { get; set; } = null!;
    public Template Prefab { get; set; } = null!;
    public float SecondsFirstDelay { get; set; } = 2f;
    public float SecondsFiringRate { get; set; } = 3f;
    public float InitialForce { get; set; } = 100f;
    public float UnitsRange { get; set; } = 8f;

    /// <summary>In real time.</summary>
    public float InitialIdleTime { get; set; } = 10f;

    public Transform? Target { get; set; }

    public void SetSoftbody(SoftbodyActor softbody)
    {
    }

    public void OnSpawned(SoftbodySolver spawned) => solver = spawned;

    public void OnDespawn() => solver = null;

    protected override void OnStart()
    {
        this.Prewarm(GuanoProjectile.Splat);
        BeginAsync().Forget();
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time < nextShotTime)
            return;

        // The next turn is booked before the checks, so a target out of range costs the whole
        // interval. If the idle ends at time 10, the chances come at about 12, 15 and 18.
        nextShotTime = time + SecondsFiringRate;
        if (solver is null || !Target.IsAlive() || Vector3.Distance(Transform.Position, Target.Position) > UnitsRange)
            return;

        Transform.LookAt(Target.Position);
        var guano = Prefab.Instantiate<ProjectileBase>(Transform.Position, Transform.Rotation);
        // GuanoProjectile ignores contact with its owner's solver, so this keeps a dropping from
        // splatting on the body it came from.
        guano.Owner = solver;
        guano.Require<Rigidbody>().AddForce(Transform.Forward * InitialForce, ForceMode.Impulse);
    }

    private async Task BeginAsync()
    {
        await Wait.RealSeconds(InitialIdleTime, DestroyToken);
        nextShotTime = time + SecondsFirstDelay;
        Animator.SetBool(ShootParameter, true);
    }
}
