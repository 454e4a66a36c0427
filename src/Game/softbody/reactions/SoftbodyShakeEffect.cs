namespace Quorvix.Pelmora.Softbody;

/// <summary>Scripted hit reactions that move a whole character for a moment and leave it limp.</summary>
public sealed class SoftbodyShakeEffect(SoftbodyEntity entity)
{
    private const float TipBackDegrees = -65f;
    private const float LiftSeconds = 0.2f;
    private const float ShakeSeconds = 1f;
    private const float ShakeReach = 1.5f;
    private const float ShakeSpeed = 40f;
    private const float JitterRadius = 0.05f;
    private const float JoltDegrees = -90f;
    private const float JoltSeconds = 0.1f;

    private Vector3 CenterOfMass => entity.GetSoftbodyComponent<SoftbodyCenterOfMass>()!.CenterOfMass;

    /// <summary>Lifts the character on the bullet that impaled it and shakes it there.</summary>
    /// <param name="onEnd">Gets the centre of mass. It is not called when the character is destroyed meanwhile.</param>
    public async Task DoShake(SoftbodyCollisionData collision, Transform stabPoint, Transform projectileTransform,
        Vector3 projectileVelocity, PropProjectileData projectileData, Action? onBegin, Action<Vector3>? onEnd)
    {
        var body = entity.Transform;
        var hold = new Hold(entity, collision.Solver!);
        onBegin?.Invoke();
        entity.FindInChildren<WeaponController>()?.DropWeapon(Vector3.Zero);
        entity.EntityFacade.DetachAccessory(projectileVelocity.Normalized * projectileData.Force);
        hold.PoseGroup?.Enabled = false;
        hold.Take();
        body.RotateAround(CenterOfMass, body.Right, TipBackDegrees);

        var lifted = body.Position + Vector3.Up;
        var swing = -ShakeReach * body.Forward;
        var depth = projectileData.StabDepthPlayers * 0.5f;
        var jitter = Tween.Value(0f, 1f, LiftSeconds + ShakeSeconds, _ =>
            projectileTransform.IfAlive()?.Position = CenterOfMass + Chance.InsideUnitSphere * JitterRadius
                + stabPoint.Forward * depth);
        var turn = projectileTransform.TweenRotation(Quaternion.LookRotation(-body.Forward), LiftSeconds);
        var shake = Tween.Sequence()
            .Append(body.TweenPosition(lifted, LiftSeconds))
            .Append(Tween.Value(
                0f, 1f, ShakeSeconds, _ => body.Position = lifted + swing * MathF.Sin(Time.Elapsed * ShakeSpeed)));
        await Task.WhenAll(jitter.LinkTo(entity).Finished, turn.LinkTo(entity).Finished, shake.LinkTo(entity).Finished);

        if (!entity.IsAlive())
            return;

        hold.Release();
        onEnd?.Invoke(CenterOfMass);
    }

    /// <summary>
    /// Knocks the character off its feet, backwards from where it aims. Cancelled, it leaves the body as it is.
    /// </summary>
    public async Task DoJolt(Avatar avatar, CancellationToken token)
    {
        var hold = new Hold(entity, entity.Softbody.Solver!);
        var aim = avatar.PoseTargetSource.WeaponPoseControllable.FrameRotation * Vector3.Forward;
        entity.Transform.Position = CenterOfMass;
        hold.Take();
        entity.Transform.RotateAround(CenterOfMass, Vector3.Cross(aim, Vector3.Up), JoltDegrees);

        await Wait.Seconds(JoltSeconds, token);
        if (entity.IsAlive())
            hold.Release();
    }

    /// <summary>Cuts the root loose from the solver, so that moving it drags the body about by the waist magnets alone.</summary>
    private sealed class Hold(SoftbodyEntity entity, SoftbodySolver solver)
    {
        private readonly SolverPositionConstraint constraint = solver.Require<SolverPositionConstraint>();
        private readonly bool wasFollowing = solver.Require<SolverPositionConstraint>().IsActive;
        private readonly bool wasPosing = entity.FindInChildren<PoseConstraintGroup>()?.Enabled ?? false;
        private readonly Vector3 forward = entity.Transform.Forward;
        private readonly SolverParameterController parameters = SolverLocator.Service.GetSolverParameterController(solver);
        private readonly SoftbodyParticleMagnetController magnets =
            entity.GetSoftbodyComponent<SoftbodyParticleMagnetController>()!;

        public PoseConstraintGroup? PoseGroup { get; } = entity.FindInChildren<PoseConstraintGroup>();

        public void Take()
        {
            parameters.SuspendInertia();
            constraint.SetActive(false);
            magnets.SetMagnetState(MagnetCollectionType.ShakeWaist);
        }

        public void Release()
        {
            entity.Transform.Rotation = Quaternion.LookRotation(forward);
            PoseGroup?.Enabled = wasPosing;
            parameters.ReleaseInertia();
            constraint.SetActive(wasFollowing);
            magnets.SetMagnetState(MagnetCollectionType.Free);
        }
    }
}
