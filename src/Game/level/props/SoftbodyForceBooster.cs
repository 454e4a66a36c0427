namespace Quorvix.Pelmora.Level;

/// <summary>Throws a loose soft body along its own forward axis. A character on its feet is left alone.</summary>
public sealed class SoftbodyForceBooster : TouchedProp
{
    private const float Reach = 3f;

    public float Force { get; set; }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        if (collision.GetSoftbodyEntity()?.Find<Avatar>()?.IsFree() != false && collision.Solver is { } solver)
            PushAsync(solver, collision.WorldSpacePoint).Forget();
    }

    private async Task PushAsync(SoftbodySolver solver, Vector3 contact)
    {
        var body = solver.Actor;
        var particles = SoftbodyParticleFinder.Inside(solver, contact, Reach, out var sqrDistances);
        await Wait.NextFrame(DestroyToken);

        // By now the solver may have gone back to the pool, or on to another body.
        if (solver.Actor != body)
            return;

        SoftbodyForce.AddForceToDirection(
            new Vector4(Transform.Forward, 0f), solver, particles, sqrDistances, Reach * Reach, Force);
    }
}
