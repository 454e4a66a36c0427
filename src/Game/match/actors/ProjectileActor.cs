/*
 * Registers a projectile while enabled and passes its events on with this actor as the sender.
 * OnCreate has to run before OnEnable, which subscribes to the projectile fetched there. The flags
 * are read from the projectile at each call; the only state kept here is the time of the last
 * secondary shot.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Shows a bullet to the actor registry, and turns its events into actor events.</summary>
public sealed class ProjectileActor : Component, IProjectileActor
{
    private ProjectileBase projectile = null!;
    /// <summary>
    /// Negative infinity keeps IsLive from counting a tap that never happened; a 0 would make the
    /// bullet live during the first moments of game time.
    /// </summary>
    private float secondaryShootTime = float.NegativeInfinity;

    public event Action<IProjectileActor>? SecondaryPreShoot;
    public event Action<IProjectileActor, IProjectileActor?>? SecondaryShoot;
    public event Action<IProjectileActor>? Destroyed;
    public event Action<IProjectileActor>? HitEnvironment;

    /// <summary>How long after its tap the bullet still counts as live, so that the camera stays for the result.</summary>
    public float SecondaryShootDuration { get; set; }

    public SceneObject Owner => SceneObject;
    /// <summary>
    /// Null once the projectile is destroyed, so followers have to check it.
    /// </summary>
    public Transform? Target => projectile.IfAlive()?.CenterOfProjectile;
    /// <summary>
    /// With a tap at 10 and a duration of 2, the bullet counts as live until just before 12, even
    /// if the projectile itself is done.
    /// </summary>
    public bool IsLive => projectile.IsLive || secondaryShootTime > Time.Elapsed - SecondaryShootDuration;
    public bool CanShootSecondary => projectile.CanShootSecondary;
    public bool SecondarySlowmo => PerfectExecution.IsActive || !projectile.Data.CanExplode;
    public IPerfectExecution PerfectExecution => projectile.PerfectExecution;

    protected override void OnCreate() => projectile = Require<ProjectileBase>();

    protected override void OnEnable()
    {
        ActorLocator.Service.AddActor(this);
        projectile.SecondaryPreShoot += OnSecondaryPreShoot;
        projectile.SecondaryShoot += OnSecondaryShoot;
        projectile.OnColliderTrigger += OnColliderTrigger;
    }

    protected override void OnDisable()
    {
        ActorLocator.Service.RemoveActor(this);
        projectile.SecondaryPreShoot -= OnSecondaryPreShoot;
        projectile.SecondaryShoot -= OnSecondaryShoot;
        projectile.OnColliderTrigger -= OnColliderTrigger;
    }

    /// <summary>
    /// Raised at destruction only; the actor has already left the registry when it was disabled.
    /// </summary>
    protected override void OnDestroy() => Destroyed?.Invoke(this);

    private void OnSecondaryPreShoot() => SecondaryPreShoot?.Invoke(this);

    private void OnSecondaryShoot(ProjectileBase? secondary)
    {
        // Stored before the event is raised, so that a listener that reads IsLive already sees the
        // tap counted.
        secondaryShootTime = Time.Elapsed;
        SecondaryShoot?.Invoke(this, secondary?.Find<IProjectileActor>());
    }

    private void OnColliderTrigger(Collider other, bool stabable)
    {
        // Contacts outside the scenery layers, such as those with characters, are not reported as
        // environment hits.
        if (GameLayers.Scenery.Contains(other.SceneObject.Layer))
            HitEnvironment?.Invoke(this);
    }
}
