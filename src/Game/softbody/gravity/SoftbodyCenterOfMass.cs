namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Measures a body's mass, its centre and that centre's velocity after every step. Its own object marks the centre.
/// </summary>
public sealed class SoftbodyCenterOfMass : SoftbodyListener
{
    private Vector3 lastSolverSpaceCenterOfMass;

    /// <summary>The marker takes this one's rotation when the body spawns.</summary>
    public Transform Parent { get; set; } = null!;

    /// <summary>In solver space, so a standing character that walks has none.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In world space.</summary>
    public Vector3 CenterOfMass { get; set; }

    public float Mass { get; set; }

    public override void SetSoftbody(SoftbodyActor softbody)
    {
        base.SetSoftbody(softbody);

        // The marker leaves the entity's tree, and a pooled entity needs it again after a despawn: it ends with the entity.
        FindInParents<SoftbodyEntity>()?.DestroyToken.Register(() => this.IfAlive()?.SceneObject.Destroy());
    }

    public override void OnSpawned(SoftbodySolver solver)
    {
        base.OnSpawned(solver);
        Transform.SetParent(null);
        Transform.Rotation = Parent.Rotation;
        Softbody.GetMass(out lastSolverSpaceCenterOfMass);
        UpdatePosition(Softbody, Time.PhysicsDelta);
    }

    protected override void Subscribe()
    {
        Softbody.StepEnded += UpdatePosition;
        Softbody.Interpolated += Glide;
    }

    protected override void Unsubscribe()
    {
        Softbody.StepEnded -= UpdatePosition;
        Softbody.Interpolated -= Glide;
    }

    private void UpdatePosition(SoftbodyActor actor, float stepTime)
    {
        Mass = actor.GetMass(out var center);
        Velocity = (center - lastSolverSpaceCenterOfMass) / stepTime;
        Transform.Position = CenterOfMass = Solver.Transform.PointToWorld(center);
        lastSolverSpaceCenterOfMass = center;
    }

    // Cameras follow the marker, and in slow motion many frames pass between two steps.
    private void Glide(SoftbodyActor actor) => Transform.Position = actor.Transform.Position;
}
