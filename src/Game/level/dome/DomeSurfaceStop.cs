/*
 * Set ties the piece to a dome and a character, and OnPhysicsStep then keeps it on the dome's
 * surface beside that character. When a free avatar touches it, following stops and the Push
 * routine makes the colliders sticky, waits, and sends out a blast from the place of the touch.
 * The flag updatePosition decides whether the piece follows, and collisions, Push and Set all
 * write it. If the followed character's gore controller reports an explosion, the piece switches
 * its colliders off.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>
/// The piece of a dome that follows one character. Whoever flies into it sticks for a moment and is blown back.
/// </summary>
public sealed class DomeSurfaceStop : Explosive, IStatusEffectSender, ILevelDisruption
{
    private const float CollisionCooldown = 3f;

    private Rigidbody body = null!;
    private IDomeService? dome;
    private Transform? target;
    private GoreController? targetGoreController;
    private Routine? push;
    private bool updatePosition;
    private float lastCollision;

    public ExplosionInspectorData ExplosionData { get; set; }
    public float SecondsPushDelay { get; set; } = 1f;

    /// <summary>Both ends are possible.</summary>
    public (int Min, int Max) Damage { get; set; }

    public SolverCollisionMaterial StickyMaterial { get; set; } = SolverCollisionMaterial.Default;
    public SolverCollisionMaterial NonStickMaterial { get; set; } = SolverCollisionMaterial.Default;
    public ParticleEffectType CollisionParticles { get; set; } = ParticleEffectType.DomeCollision;
    public ParticleEffectType PushParticles { get; set; } = ParticleEffectType.DomePush;
    public SmokedEffectData SmokedEffectData { get; set; } = null!;

    public void Set(IDomeService owner, Transform followed, GoreController? goreController)
    {
        // The old controller must be let go before the fields are replaced, or a second call to
        // Set would leave this piece listening to a character it no longer follows.
        targetGoreController?.OnExploding -= DeactivateDome;
        (dome, target, targetGoreController) = (owner, followed, goreController);
        targetGoreController?.OnExploding += DeactivateDome;
        updatePosition = true;
    }

    public override float GetDamage() => Chance.Between(Damage.Min, Damage.Max);

    public bool IsDisrupting() => push is { IsRunning: true };

    /// <summary>
    /// A touch at 10 seconds blocks new ones until 13. As lastCollision starts at 0, this also
    /// holds while Time.Elapsed is below 3.
    /// </summary>
    public bool OnCooldown() => Time.Elapsed - lastCollision < CollisionCooldown;

    public void SetCollisionMaterial(SolverCollisionMaterial material)
    {
        foreach (var collider in SolverColliders)
            collider.CollisionMaterial = material;
    }

    public void DeactivateDome()
    {
        foreach (var collider in SolverColliders)
            collider.IfAlive()?.SceneObject.SetActive(false);
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        var avatar = collision.GetSoftbodyEntity()?.Find<Avatar>();
        // IsDisrupting is needed beside the cooldown, because a SecondsPushDelay above 3 would
        // outlast it and a second Push could start during the first.
        if (avatar is null || !avatar.IsFree() || OnCooldown() || IsDisrupting())
            return;

        (lastCollision, updatePosition) = (Time.Elapsed, false);
        if (avatar.TryFind<SoftbodyEntityForces>(out var forces))
            push = StartRoutine(Push(avatar, forces, collision.Contact.Normal));
    }

    public override void OnSoftbodyCollisionExit(SoftbodyCollisionData collision) => updatePosition = true;

    protected override void OnCreate()
    {
        body = Require<Rigidbody>();
        this.Prewarm(CollisionParticles, PushParticles);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        targetGoreController?.OnExploding -= DeactivateDome;
    }

    protected override void OnPhysicsStep()
    {
        if (!updatePosition || dome is null || !target.IsAlive())
            return;

        // The position comes first, since the normal is then taken at the new place. It points out
        // of the dome, so negating it turns the piece to face inward.
        body.Position = dome.GetClosestPointOnDome(target.Position);
        body.Rotation = Quaternion.LookRotation(-dome.GetDomeSurfaceNormal(body.Position));
    }

    private IEnumerator Push(Avatar avatar, SoftbodyEntityForces forces, Vector3 inward)
    {
        SetCollisionMaterial(StickyMaterial);
        // Taken once before the wait, so the sounds, particles and blast stay at the place of the
        // touch even if the avatar or the dome moves meanwhile.
        var origin = dome!.GetClosestPointOnDome(avatar.CenterOfMass.CenterOfMass);
        var explosion = ExplosionData.CreateExplosionData(origin, inward);
        var facing = Quaternion.LookRotation(inward);
        PropEffects.Catch(avatar, forces, SecondsPushDelay);
        CollisionParticles.PlayOnce(explosion.Origin, facing);

        var buzz = GameAudio.Gameplay.GetDomeCollisionLoop(origin).Playing();
        try
        {
            for (float time = 0f; time < SecondsPushDelay && avatar.IsActiveAndEnabled; time += Time.Delta)
                yield return null;
        }
        finally
        {
            // In a finally block, so that the loop ends and the colliders stop being sticky both
            // after the wait and if the routine is disposed during it. Following resumes here even
            // if no collision exit has come.
            buzz.End();
            SetCollisionMaterial(NonStickMaterial);
            updatePosition = true;
        }

        // An avatar switched off during the wait gets no blast, but the clean-up above has already
        // run.
        if (!avatar.IsActiveAndEnabled)
            yield break;

        PushParticles.PlayOnce(explosion.Origin, facing);
        GameAudio.Gameplay.PlayDomeCollisionExit(origin);
        HapticFeedbackCaller.HapticVibration(VibrationIntensity.Medium);
        avatar.SoftbodyEntity.Visuals.SetMaterialColorEffect(SoftbodyEffectColors.EffectColors.Soot);
        StatusEffectLocator.Service.Apply(avatar.SceneObject, this, [SmokedEffectData]);
        DamageLocator.Service.AreaOfEffect(this, explosion, AreaOfEffectType.Softbody);
    }
}
