/*
 * Turns what the arena's hazards ask for into calls on a character's softbody, rigidbody, magnets
 * and animation. Init subscribes to the character's set-free request and Teardown takes that back,
 * so the two belong together. In between, hazards read positions to test against their volumes,
 * push the body, or take it over with PrepareSinking or PrepareShaking, which both give up the
 * character through Resign. Its facing is steered by a virtual target that is created on first use
 * and then kept.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>A player's character as the arena's hazards see it. What they prepare it for, it does not come back from.</summary>
public sealed class PlayerHazardTarget : IHazardTarget
{
    /// <summary>The particles that stand for the whole body when it is tested against a volume.</summary>
    public const string BoundsCheckGroup = "BoundsCheck";

    /// <summary>
    /// At this distance the character's own movement hardly alters the direction to the point: a
    /// sidestep of 1 unit turns it by about 0.06 degrees.
    /// </summary>
    private const float PosePointDistance = 1000f;
    private const float SinkingStandUpSeconds = 2f;
    private const float SecondsBeforeShaking = 0.5f;

    private readonly Avatar avatar;
    private readonly PlayerDamageReceiver damageReceiver;
    private readonly IEnumerable<Vector3> movingPositions;
    private readonly IEnumerable<Vector3> stillPositions;
    private VirtualPoseControllable? poseControllable;
    /// <summary>
    /// Taken from Time.Elapsed at the latest set-free request since Init, and 0 until there is one.
    /// </summary>
    private float lastTimeSetFree;

    public PlayerHazardTarget(Avatar avatar)
    {
        this.avatar = avatar;
        damageReceiver = avatar.Require<PlayerDamageReceiver>();
        SolverParticleGroup group = Softbody.Blueprint.FindGroup(BoundsCheckGroup)
            ?? throw new ArgumentException($"{avatar} has no particle group \"{BoundsCheckGroup}\".", nameof(avatar));
        // The particle indices and the softbody are bound here, and only the positions are read
        // later. The still points differ: they go through GetPosition, which looks the softbody up
        // again on each walk.
        movingPositions = group.ParticleIndices.Select(Softbody.GetParticlePosition);
        TargetPositionType[] still = [TargetPositionType.Free, TargetPositionType.CenterOfMass, TargetPositionType.Standing];
        stillPositions = still.Select(GetPosition);
    }

    public SceneObject SceneObject => avatar.SceneObject;

    private SoftbodyActor Softbody => avatar.SoftbodyEntity.Softbody;

    private SoftbodyEntityFacade Facade => avatar.SoftbodyEntity.EntityFacade;

    public PlayerHazardTarget Init()
    {
        Facade.OnSetFreeRequest += OnSetFree;
        return this;
    }

    public void Teardown() => Facade.OnSetFreeRequest -= OnSetFree;

    /// <summary>The points are read anew each time they are walked.</summary>
    public IEnumerable<Vector3> GetBoundsCheckPositions(TargetContext context) => context switch
    {
        TargetContext.Moving => movingPositions,
        TargetContext.Still => stillPositions,
        _ => throw new ArgumentOutOfRangeException(nameof(context)),
    };

    public bool IsFree() => avatar.IsFree();

    public void FallThroughGround()
    {
        // The softbody and the rigidbody collide separately, so both have to let go of the ground.
        Softbody.ClearLayer(SoftbodyCategory.Ground);
        avatar.Rigidbody.IgnoredLayers |= LayerMask.Of(GameLayers.Floor);
    }

    public void FallThroughEverything()
    {
        Softbody.ClearAllLayers();
        // Assigns the mask outright, where FallThroughGround only adds the floor to what is
        // already ignored.
        avatar.Rigidbody.IgnoredLayers = LayerMask.All;
    }

    public void AddSoftbodyForce(Vector3 force, Vector3 origin, float radius)
    {
        // Without a solver there are no particles to look up, so the force is dropped.
        if (Softbody.Solver is not { } solver)
            return;

        int[] indices = SoftbodyParticleFinder.Inside(solver, origin, radius, out float[] sqrDistances);
        // Direction and strength go in separately: a force of (0, 3, 4) becomes the direction (0,
        // 0.6, 0.8) with strength 5. The radius is squared to match the squared distances.
        SoftbodyForce.AddForceToDirection(
            new Vector4(force.Normalized, 0f), solver, indices, sqrDistances, radius * radius, force.Length());
    }

    public void AddSoftbodyTorque(Vector3 force, ForceMode forceMode) => Softbody.AddTorque(force, forceMode);

    public void Kill() => damageReceiver.Kill();

    public void MarkForDeath() => avatar.MarkForDeath();

    public void GoreExplode(Vector3 position, Vector3 direction, GoreType type, bool burnt) =>
        avatar.ForceExplode(position, direction, type, burnt);

    public float LastTimeSetFree() => lastTimeSetFree;

    public void SetFree() => Facade.SetFree(Vector3.Down);

    public void PrepareSinking(MagnetCollectionType magnetCollection)
    {
        FallThroughGround();
        avatar.StandUpTeleport();
        avatar.TurnOffHandControl();
        avatar.StandUp(SinkingStandUpSeconds, magnetCollection, time => Ease.InOutSine.Evaluate(time));
        avatar.PlayOverrideAnimation(AvatarAnimation.Sinking);
        Resign();
    }

    /// <summary>Lays the character on its back, spread out and held by the waist.</summary>
    public async Task PrepareShaking()
    {
        avatar.StandUpTeleport();
        // The wait is bound to the character's lifetime through DestroyToken. Control is taken
        // away only after it, once the teleport to standing has been made.
        await Wait.Seconds(SecondsBeforeShaking, avatar.DestroyToken);
        avatar.TurnOffHandControl();
        Resign();

        SoftbodySolver solver = Softbody.Solver!;
        // Read before the magnets, animation and constraints change, because the position is
        // written back below and the head direction decides which way the body will lie.
        Vector3 position = avatar.Transform.Position;
        int head = avatar.SoftbodyEntity.ParticleRegister.GetFirstParticleIndexOfGroupType(ParticleGroupType.Head);
        // Dropping the height leaves a level direction: a head at (2, 5, 1) over a position of (1,
        // 3, 1) gives (1, 0, 0).
        Vector3 headDirection = (Softbody.GetParticlePosition(head) - position).WithY(0f);
        SolverParameterController parameters = SolverLocator.Service.GetSolverParameterController(solver);
        // With both scales at 0, moving or turning the solver passes no inertia on to the
        // particles. The overrides are pushed before the transform is changed below, so that the
        // jump does not fling the body.
        parameters.SetParameterOverride(SolverParameter.WorldLinearInertiaScale, 0f);
        parameters.SetParameterOverride(SolverParameter.WorldAngularInertiaScale, 0f);
        parameters.PushSolverParameters();
        avatar.SetMagnetState(MagnetCollectionType.ShakeWaist);
        avatar.PlayOverrideAnimation(AvatarAnimation.TPose);
        avatar.PoseConstraintGroup.Enabled = false;
        avatar.PoseConstraintGroup.Transform.LocalRotation = Quaternion.Identity;
        avatar.Transform.Position = position;
        // Forward points straight up, which puts the back to the ground, and the up axis follows
        // the head, so the body lies the way its head was leaning.
        avatar.Transform.Rotation = Quaternion.LookRotation(Vector3.Up, headDirection);
        solver.Require<SolverPositionConstraint>().SetActive(false);
    }

    public void SetEffectColor(SoftbodyEffectColors.EffectColors effectColors) =>
        avatar.SoftbodyEntity.Visuals.SetMaterialColorEffect(effectColors);

    public Vector3 GetPosition() => avatar.Rigidbody.Position;

    public Vector3 GetPosition(TargetPositionType positionType) => positionType switch
    {
        TargetPositionType.Free => Softbody.Transform.Position,
        TargetPositionType.Standing => avatar.Transform.Position,
        TargetPositionType.CenterOfMass => avatar.CenterOfMass.CenterOfMass,
        _ => throw new ArgumentOutOfRangeException(nameof(positionType)),
    };

    public void SetPosition(Vector3 position) => avatar.Rigidbody.MoveTo(position);

    public Quaternion GetPoseRotation() => Quaternion.LookRotation(GetPoseControllable().Position - avatar.Transform.Position);

    /// <summary>
    /// Places the faced point along the rotation, seen from the character; GetPoseRotation reads
    /// the direction back from there. The point stays put when the character moves, so the
    /// direction has to be set again to hold exactly.
    /// </summary>
    public void SetPoseRotation(Quaternion rot) =>
        GetPoseControllable().Position = avatar.Transform.Position + rot * Vector3.Forward * PosePointDistance;

    /// <summary>A point that the character faces from now on, in place of its opponent.</summary>
    private VirtualPoseControllable GetPoseControllable()
    {
        // Made on the first call, so even reading the pose rotation takes the character's aim off
        // its usual target.
        if (poseControllable == null)
        {
            // Starts with what the character already faces, or a point one unit ahead if it has no
            // target, so that the override alone does not turn it.
            Vector3 faced =
                avatar.PoseTargetSource.CurrentTarget?.Position ?? avatar.Transform.Position + avatar.Transform.Forward;
            poseControllable = new VirtualPoseControllable { Id = GetHashCode(), Position = faced };
            avatar.PoseTargetSource.SetTargetOverride(poseControllable);
        }

        return poseControllable;
    }

    private void Resign()
    {
        avatar.FaceExpressionController.SetExpression(FaceExpression.Dying);
        // A kinematic body no longer answers to forces or gravity, which leaves its movement to
        // whoever sets its position.
        avatar.Rigidbody.IsKinematic = true;
    }

    private void OnSetFree(Vector3 force) => lastTimeSetFree = Time.Elapsed;
}
