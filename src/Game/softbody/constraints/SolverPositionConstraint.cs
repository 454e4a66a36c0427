namespace Quorvix.Pelmora.Softbody;

/// <summary>Keeps a solver at the same offset from its entity's root.</summary>
public sealed class SolverPositionConstraint : Component
{
    private Vector3 offset;

    public Transform? Source { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>Switching on takes the offset as it is now, so the body does not jump.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive && !IsActive)
            TakeOffset();
        IsActive = isActive;
    }

    public void TakeOffset()
    {
        if (Source.IsAlive())
            offset = Transform.Position - Source.Position;
    }

    // The root moves again between the physics callbacks and the solver's step. This is the solver's first subscriber, so
    // the magnets see it caught up.
    protected override void OnCreate() => Require<SoftbodySolver>().FramePreparing += _ => Follow();

    protected override void OnPhysicsStep() => Follow();

    private void Follow()
    {
        if (IsActive && Source.IsAlive())
            Transform.Position = Source.Position + offset;
    }
}
