namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Pulls the particles of the local-space system beside it into a piece of the interface as they age.</summary>
public sealed class XpGameplayParticleDirection : Component
{
    private ParticleSystem system = null!;

    /// <summary>The share of the remaining way that a particle covers in a frame, over its age.</summary>
    public Curve MovementCurve { get; set; } = null!;

    public RectTransform TargetUI { get; set; } = null!;

    protected override void OnStart() => system = Require<ParticleSystem>();

    protected override void OnFrame()
    {
        if (system.Particles.IsEmpty)
            return;

        Vector3 target = Transform.PointToLocal(TargetUI.WorldPointAt(new Vector2(0.5f)));
        foreach (ref Particle particle in system.Particles)
        {
            Vector3 drifted = particle.Position + new Vector3(particle.CustomData.X, particle.CustomData.Y, 0f);
            particle.Position = Vector3.LerpClamped(drifted, target, MovementCurve.Evaluate(particle.Age));
        }
    }
}
