/*
 * Eases an object toward the average position of a set of particles. Each solver interpolation
 * event moves it by one minus the damping, and a teleport runs the same update with damping 0,
 * which lands on the mean at once. The particle indices are looked up on first use and kept until
 * the group names are set again.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>While it operates, follows the mean of the particles of some named groups.</summary>
public sealed class ParticleBasedPositionConstraint : RigConstraint
{
    private int[]? particleIndices;

    public IReadOnlyList<string> ParticleGroupNames
    {
        get;
        // Dropping the cached indices makes the next update look them up again; altering the same
        // list in place would not.
        set => (field, particleIndices) = (value, null);
    } = [];

    /// <summary>The share of the way that is not gone each frame.</summary>
    public float Damping { get; set; }

    public bool IsOperating { get; set; }

    public void UpdatePositionAndRotation(float damping)
    {
        if (!IsOperating)
            return;

        particleIndices ??= Softbody.Blueprint.ParticlesOf(ParticleGroupNames);
        var sum = Vector3.Zero;
        foreach (var index in particleIndices)
            sum += Softbody.GetParticlePosition(index);

        // Guards the division when the groups hold no particles. With damping 0.75 and a mean 4
        // units away, the object moves 1 unit.
        if (particleIndices.Length > 0)
            Transform.Position = Vector3.LerpClamped(Transform.Position, sum / particleIndices.Length, 1f - damping);
    }

    public override void OnTeleported() => UpdatePositionAndRotation(0f);

    protected override void Subscribe()
    {
        base.Subscribe();
        Solver.Interpolated += OnSolverStep;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Solver.Interpolated -= OnSolverStep;
    }

    private void OnSolverStep(SoftbodySolver solver) => UpdatePositionAndRotation(Damping);
}
