namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Rides on the body: looks along one pair of particles, from their middle, with another pair as its up. It is posed again
/// when the character is teleported, which moves the root it hangs from after the frame's pose was taken.
/// </summary>
public sealed class DirectionByParticles : RigConstraint
{
    private (int From, int To) forwardPair;
    private (int From, int To) upPair;

    public string ForwardGroupName { get; set; } = "";

    public string UpGroupName { get; set; } = "";

    public bool ReversedForwardOrder { get; set; }

    public bool ReversedUpOrder { get; set; }

    public Vector3 EulerOffset { get; set; }

    /// <summary>Along the object's own axes, in the body's scale.</summary>
    public Vector3 PositionOffset { get; set; }

    public bool IsOperating { get; set; }

    public override void SetSoftbody(SoftbodyActor softbody)
    {
        base.SetSoftbody(softbody);
        Setup();
    }

    /// <summary>The forward group's name comes first and the up group's second.</summary>
    public void SetParticleGroupNames(IReadOnlyList<string> names)
    {
        (ForwardGroupName, UpGroupName) = (names[0], names[1]);
        Setup();
    }

    public void UpdatePositionAndRotation(SoftbodyActor actor)
    {
        if (!IsOperating)
            return;

        var (from, to) = (actor.GetParticlePosition(forwardPair.From), actor.GetParticlePosition(forwardPair.To));
        var forward = (to - from).Normalized;
        var up = (actor.GetParticlePosition(upPair.To) - actor.GetParticlePosition(upPair.From)).Normalized;

        // Two particles crushed into one point give no direction.
        var rotation = forward == Vector3.Zero || up == Vector3.Zero
            ? Transform.Rotation
            : Quaternion.LookRotation(forward, up) * Quaternion.Euler(EulerOffset);
        Transform.SetPose((from + to) / 2f + rotation * (PositionOffset * Solver.Transform.WorldScale.X), rotation);
    }

    public override void OnTeleported() => UpdatePositionAndRotation(Softbody);

    protected override void Subscribe()
    {
        base.Subscribe();
        Softbody.Interpolated += UpdatePositionAndRotation;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Softbody.Interpolated -= UpdatePositionAndRotation;
    }

    private static (int, int) FirstPair(SolverParticleGroup group, bool reversed) =>
        reversed ? (group.ParticleIndices[^1], group.ParticleIndices[^2]) : (group.ParticleIndices[0], group.ParticleIndices[1]);

    private void Setup()
    {
        if (Softbody is null)
            return;

        var (forward, up) = (Softbody.Blueprint.FindGroup(ForwardGroupName), Softbody.Blueprint.FindGroup(UpGroupName));
        if (forward is null || up is null)
        {
            Log.Warning($"Missing particle group. ForwardGroup is {forward?.Name}. UpGroup is {up?.Name}");
            return;
        }

        (forwardPair, upPair) = (FirstPair(forward, ReversedForwardOrder), FirstPair(up, ReversedUpOrder));
        IsOperating = true;
    }
}
