/*
 * Casts a ray from a camera through the pressed pointer and sends damage to what it meets first.
 * OnLateFrame checks both switches and the cooldown, Raycast chooses between soft body and
 * collider, and one of the two Send methods passes a Blast to the damage service with this
 * component as sender. SetExplosionParameters writes ExplosionData, RefreshProjectileData writes
 * both it and Damage, and a poke uses whatever was written last.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The poke: a click sends a small explosion into the soft body or the collider that it meets first.</summary>
public sealed class SoftbodyRaycaster : Component, IDamageSender
{
    private const float SecondsCooldown = 0.1f;
    private const float Reach = 20f;

    private double cooldownTime;

    public event Action? OnHitSoftbody;

    /// <summary>Whether a poke hits the one thing that it meets, or everything around that point.</summary>
    public enum TargetingType
    {
        Single = 0,
        Multiple = 1,
    }

    public TargetingType Targeting { get; set; }
    public AreaOfEffectType AoeType { get; set; }
    public CameraStackType CameraStack { get; set; } = CameraStackType.UI3D;

    /// <summary>Casts from this camera instead of the stack's.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Takes explosion and damage from the data of <see cref="Projectile"/>.</summary>
    public bool UseProjectileData { get; set; }

    public Projectile Projectile { get; set; }
    public ExplosionInspectorData ExplosionData { get; set; }
    public float Damage { get; set; } = 10f;
    public float SphereCastRadius { get; set; }
    public bool IsActivated { get; set; }
    public bool IsReceiving { get; set; }

    public float GetDamage() => Damage;

    /// <summary>
    /// Hangs on the damage report and not on the ray's hit, so a click that leads to no report
    /// raises nothing.
    /// </summary>
    public void OnDamageDealt(IDamageReceiver? receiver, float damage) => OnHitSoftbody?.Invoke();

    public void SetExplosionParameters(ExplosionInspectorData data) => ExplosionData = data;

    /// <summary>
    /// Counted in real time, so the pause between pokes does not stretch when game time slows down.
    /// </summary>
    public void AddCooldown() => cooldownTime = Time.RealElapsed + SecondsCooldown;

    public async Task RefreshProjectileData()
    {
        if (!UseProjectileData)
            return;
        // Until the library has answered, pokes use the values already set; the result then
        // replaces them, even a preset that was set meanwhile.
        var library = await AssetLibraryLocator.Service.RequireAsync<ProjectileDataAssetLibrary>();
        (ExplosionData, Damage) = await library.ReadAsync(Projectile, data => (
            new ExplosionInspectorData { Radius = data.Radius, Force = data.Force, UpwardsModifier = 1f, CanSetSoftbodyFree = true },
            data.MinLevelDamage));
    }

    protected override void OnStart()
    {
        // Lets the component receive clicks without a controller that sets this switch;
        // IsActivated must still be set from elsewhere.
        IsReceiving = true;
        RefreshProjectileData().Forget();
    }

    protected override void OnLateFrame()
    {
        if (IsActivated && IsReceiving && Time.RealElapsed >= cooldownTime && Input.PointerPressed)
            Raycast(Input.PointerPosition);
    }

    private void Raycast(Vector2 screenPosition)
    {
        if (EventSystemUtils.IsUIBlocking(screenPosition) || (Camera ?? CameraLocator.Service.GetCamera(CameraStack)) is not { } camera)
            return;
        Ray ray = camera.ScreenPointToRay(screenPosition);
        bool hitsBody = SoftbodyParticleFinder.SphereCast(
            SolverLocator.Service.Solvers, ray, Reach, SphereCastRadius, out SoftbodyRaycastHit bodyHit, out SoftbodySolver? solver);
        bool hitsCollider = PhysicsWorld.CastRay(ray, Reach, LayerMask.All, out RayHit colliderHit);
        // The body wins a tie: at 4 against a collider at 4 it is hit, while at 5 against 3 the
        // collider is. A body at distance 0 loses to a collider, but counts when there is none.
        if (hitsBody && (!hitsCollider || (bodyHit.Distance > 0f && bodyHit.Distance <= colliderHit.Distance)))
            SendSoftbodyDamage(bodyHit, solver!);
        else if (hitsCollider)
            SendOtherDamage(ray.Origin, colliderHit);
        else
            return;
        // A click that meets nothing has returned by now, so it starts no cooldown.
        AddCooldown();
    }

    private ExplosionData Blast(Vector3 origin, Vector3 direction) => new(
        origin, ExplosionData.Radius, ExplosionData.GetForce(), new Vector4(direction.Normalized, 0f), ExplosionData.UpwardsModifier,
        ExplosionData.CanSetSoftbodyFree);

    private void SendSoftbodyDamage(SoftbodyRaycastHit hit, SoftbodySolver targetSolver)
    {
        // The offset turns with this component and moves only the blast's origin; the direction
        // stays that of the poke.
        ExplosionData blast = Blast(hit.Point + Transform.VectorToWorld(ExplosionData.Offset), hit.Point - hit.Origin);
        // In single mode, a solver without an entity gets no damage.
        if (Targeting == TargetingType.Multiple)
            DamageLocator.Service.AreaOfEffect(this, blast, AoeType, null);
        else if (SoftbodyEntityLocator.Service?.GetEntity(targetSolver) is { } entity)
            DamageLocator.Service.SingleTarget(this, entity, hit.ParticleIndex, blast);
    }

    private void SendOtherDamage(Vector3 origin, RayHit hit)
    {
        ExplosionData blast = Blast(hit.Point, hit.Point - origin);
        // A single poke that finds no receiver on the collider or its parents becomes an area
        // blast of type Everything.
        if (Targeting == TargetingType.Multiple)
            DamageLocator.Service.AreaOfEffect(this, blast, AoeType, null);
        else if (hit.Collider.FindInParents<IDamageReceiver>() is { } receiver)
            DamageLocator.Service.SingleTarget(this, receiver, blast);
        else
            DamageLocator.Service.AreaOfEffect(this, blast, AreaOfEffectType.Everything, null);
    }
}
