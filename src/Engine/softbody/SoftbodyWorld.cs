namespace Quorvix.Engine.Softbody;

/// <summary>What all solvers of a run share: the colliders they see, and their place in the frame.</summary>
internal sealed class SoftbodyWorld : HostSystem
{
    public List<SolverCollider> Colliders { get; } = [];

    public List<SolverUpdater> Updaters { get; } = [];

    /// <summary>
    /// Right after the rigid bodies, so that a step meets the moves that they made in the same stretch of time.
    /// </summary>
    public override int Order => -90;

    public override void OnPhysicsStep()
    {
        for (var i = 0; i < Updaters.Count; i++)
            Updaters[i].Step();
    }

    public override void OnPhysicsDone()
    {
        for (var i = 0; i < Updaters.Count; i++)
            Updaters[i].Interpolate();
    }
}
