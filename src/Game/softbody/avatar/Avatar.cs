/*
 * Ties the character's components together and drives them through spawn, frames, damage and
 * despawn. OnCreate finds the required components and the health; OnSpawned then builds the
 * controllers that depend on the solver and subscribes to ground, health and damage events. From
 * then on OnFrame moves the character, while the event handlers adjust the solver, record lost
 * health and report death. OnDespawn undoes the subscriptions, and OnDestroy runs it too. Methods
 * that touch the body state or movement need OnSpawned to have run.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// A character as the rest of the game sees it. It is four things: a rigid root with trigger feet, an unseen animated rig whose
/// magnets pull on the particles, the particles in a solver that follows the root, and a skin bound to the particles.
/// </summary>
public sealed partial class Avatar : Component, ISoftbodyDependency
{
    private const float Thrust = 1000f;

    private SolverParameterController solverParameterController = null!;
    private AvatarBodyStateController bodyStateController = null!;
    private IDamageReceiver damageReceiver = null!;
    private bool hasDied;
    /// <summary>
    /// Keeps OnFrame from using controllers that exist only after OnSpawned, and lets OnDespawn
    /// clean up once per spawn even though OnDestroy calls it again.
    /// </summary>
    private bool isSpawned;

    /// <summary>Raised once, by the hit that takes the last health.</summary>
    public event Action<AvatarDeathEvent>? OnDeath;

    public MovementData MovementData { get; set; } = null!;

    public SoftbodyParticleMagnetController MagnetController { get; set; } = null!;

    public AvatarAnimations Animations { get; set; } = null!;

    public SoftbodyAim Aim { get; set; } = null!;

    public GroundCheck GroundCheck { get; set; } = null!;

    public SoftbodyEntity SoftbodyEntity { get; set; } = null!;

    public PoseTargetSource PoseTargetSource { get; set; } = null!;

    public PoseConstraintGroup PoseConstraintGroup { get; set; } = null!;

    /// <summary>The root of the rig.</summary>
    public Transform NodesTransform { get; set; } = null!;

    public SoftbodyCenterOfMass CenterOfMass { get; set; } = null!;

    public SoftbodyTeleport Teleport { get; set; } = null!;

    /// <summary>An inactive child that is switched on for a moment to shove the character clear of walls.</summary>
    public SceneObject CloseWallsPushback { get; set; } = null!;

    public Rigidbody Rigidbody { get; set; } = null!;

    public WeaponHandController WeaponHandController { get; set; } = null!;

    /// <summary>Whether the body goes slack as its health drops.</summary>
    public bool UseHurtStateData { get; set; }

    public AvatarBodyStateData HurtStateData { get; set; }

    public FaceExpressionController FaceExpressionController { get; private set; } = null!;

    public IStatusEffectReceiver StatusEffectReceiver { get; private set; } = null!;

    public IHealth Health { get; set; } = null!;

    /// <summary>A character that is marked no longer stands up, and nobody waits for it to come to rest.</summary>
    public bool MarkedForDeath { get; set; }

    /// <summary>
    /// Whether the character has health. Whether its object still exists is <see cref="SceneNode.IsDestroyed"/>.
    /// </summary>
    public bool IsAlive() => Health.HasHealth;

    public bool IsFree() => MagnetController.IsFree;

    public SoftbodyCenterOfMass GetCenterOfMass() => CenterOfMass;

    public void MarkForDeath() => MarkedForDeath = true;

    public void SetInvulnerable(bool invulnerable) => Health.Invulnerable = invulnerable;

    public void SetMagnetState(MagnetCollectionType state) => MagnetController.SetMagnetState(state);

    public void ApplyBodyState() => bodyStateController.ApplyOverrides();

    public void ClearBodyState() => bodyStateController.ClearOverrides();

    /// <summary>
    /// The duration only sets how long the ground check is off. How long the body stays limp
    /// depends on what next changes the magnets; in the fight stance OnFrame begins a recovery once
    /// IsFree is true.
    /// </summary>
    public void PlayDead(float secondsDuration)
    {
        DisableGroundCheck(secondsDuration);
        SetMagnetState(MagnetCollectionType.Free);
        SoftbodyEntity.EntityFacade.SetFree(Vector3.Zero);
        ClearBodyState();
    }

    public void SetPlatformed(Transform platform)
    {
        Transform.SetParent(platform);
        SetMagnetState(MagnetCollectionType.OnPlatform);
    }

    public void UnPlatformed(bool ragdoll)
    {
        Transform.SetParent(null);
        if (ragdoll)
            PlayDead(0f);
    }

    public void SetSoftbody(SoftbodyActor softbody)
    {
    }

    public void OnSpawned(SoftbodySolver solver)
    {
        isSpawned = true;
        solverParameterController = SolverLocator.Service.GetSolverParameterController(solver);
        // With the flag off the curve is dropped, so the blend weight is 0 and applying the body
        // state yields the full-control values whatever the health.
        var hurtState = UseHurtStateData ? HurtStateData : HurtStateData with { LerpCurve = null };
        bodyStateController = new AvatarBodyStateController(MagnetController, hurtState, solverParameterController);
        // The ground handler called below uses the stand-up, repositioning and jump objects, so
        // these must exist before the first ground report.
        CreateMovement();
        Aim.SetData(MovementData);

        boundsController.AddHandler();
        // Called once by hand to bring the helpers in line with the present ground state, because
        // the event is subscribed only afterwards.
        OnGroundedChanged(GroundCheck.IsGrounded);
        GroundCheck.OnGroundedChanged += OnGroundedChanged;
        Health.CurrentHealthPercentage.OnValueChanged += OnHealthChanged;
        damageReceiver.OnDamageTaken += OnDamageTaken;
    }

    public void OnDespawn()
    {
        if (!isSpawned)
            return;

        isSpawned = false;
        boundsController.RemoveHandler();
        GroundCheck.OnGroundedChanged -= OnGroundedChanged;
        Health.CurrentHealthPercentage.OnValueChanged -= OnHealthChanged;
        damageReceiver.OnDamageTaken -= OnDamageTaken;
        // Drops the subscribers, so whoever wants to hear of a death after the next spawn must
        // subscribe again.
        OnDeath = null;
        ControllerLocator.Service?.Teardown();
    }

    protected override void OnCreate()
    {
        // The service is shared: the first character creates it with its own movement data, and
        // later ones use it as long as it is there.
        ControllerLocator.Service ??= new ControllerService(MovementData);
        FaceExpressionController = Require<FaceExpressionController>();
        StatusEffectReceiver = Require<IStatusEffectReceiver>();
        goreController = Require<GoreController>();
        damageReceiver = Require<IDamageReceiver>();
        Health = damageReceiver.GetHealth();
    }

    protected override void OnFrame()
    {
        if (!isSpawned)
            return;

        Animations.SetGroundAimValue(Aim.UpdateGroundAimValue());
        groundControl.MoveTowardsDestination();
        if (autoUpdateMovementAnimations)
            groundControl.UpdateMovementAnimations();
        if (inFightStance && !Rising && IsFree())
            StandUpAndFightAsync().Forget();
    }

    protected override void OnDestroy()
    {
        OnDespawn();
        groundControl?.Teardown();
    }

    /// <summary>
    /// Leaving the ground takes the body state off and sets the solver's no-control inertia.
    /// Landing puts the state back only under full control, so a free or platformed body does not
    /// get its springs.
    /// </summary>
    private void OnGroundedChanged(bool isGrounded)
    {
        Aim.SetIsGrounded(isGrounded);
        standUpController.OnGroundedChanged(isGrounded);
        repositioning.OnGroundedChanged(isGrounded);
        Animations.SetGrounded(isGrounded);
        if (!isGrounded)
        {
            solverParameterController.SetParameter(
                SolverParameter.WorldLinearInertiaScale, SolverParameterDefaults.NoControlSolverWorldLinearInertialScale);
            ClearBodyState();
            return;
        }

        softbodyJump.ResetJumpCount();
        if (MagnetController.CurrentMagnetState == MagnetCollectionType.FullControl)
            ApplyBodyState();
    }

    /// <summary>
    /// A health fraction of 0.7 is stored as 0.3 lost. It shows only when the body state is next
    /// applied, for example on landing or on a return to the default stance.
    /// </summary>
    private void OnHealthChanged(float fraction) => bodyStateController.SetPercentage(1f - Mathx.Clamp01(fraction));

    private void OnDamageTaken(float damage, int particleIndex)
    {
        var health = Health.CurrentHealth.Value;
        // Health is read as what is left after the hit, so adding the damage gives the value
        // before it. With 0 left after 30 damage it was 30, and this hit killed; with 0 left after
        // 0 damage it was already 0, and nothing is reported.
        if (hasDied || health > 0f || health + damage <= 0f)
            return;

        // Set before OnDeath is raised, so a subscriber that causes more damage cannot raise it
        // again.
        hasDied = true;
        SoftbodyEntity.EntityFacade.SetFree(Vector3.Zero);
        var zone = SoftbodyEntity.ParticleRegister.GetParticleGroupType(particleIndex);
        OnDeath?.Invoke(new AvatarDeathEvent(this, zone == ParticleGroupType.Head));
    }
}
