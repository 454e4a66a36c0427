namespace Quorvix.Pelmora.Softbody;

/// <summary>A point of the animated rig that pulls one particle towards itself with a damped spring.</summary>
public sealed class SoftbodyParticleMagnet : Component
{
    private float? targetSpringStiffness;
    private bool isRamping;

    public MagnetGroup Group { get; set; } = MagnetGroup.Other;

    public int ParticleIndex { get; set; }

    public float SpringStiffness { get; set; } = 500f;

    public float SpringDamping { get; set; } = 50f;

    /// <summary>The share of its stiffness that the magnet has at each share of a stand-up.</summary>
    public Curve StandUpCurve { get; set; } = Curve.Linear(0f, 0f, 1f, 1f);

    public bool IsOn
    {
        get => field && IsActiveAndEnabled;
        set;
    } = true;

    /// <summary>During a stand-up only the stiffness that the ramp ends at changes.</summary>
    public void SetConfig(MagnetGroupConfig config)
    {
        IsOn = config.State;
        targetSpringStiffness = config.SpringStiffnessOverride;
        SpringDamping = config.SpringDampingOverride;
        if (!isRamping)
            SpringStiffness = config.SpringStiffnessOverride;
    }

    /// <summary>Lets the spring of a magnet that is off grow from nothing.</summary>
    public void StandUp(float duration, Func<float, float>? curve = null)
    {
        if (!IsOn && !isRamping)
            StandUpAsync(duration, curve).Forget();
    }

    public async Task StandUpAsync(float duration, Func<float, float>? curve = null)
    {
        targetSpringStiffness ??= SpringStiffness;
        (SpringStiffness, isRamping) = (0f, true);
        var elapsed = 0f;
        do
        {
            await Wait.NextFrame(DestroyToken);
            elapsed = MathF.Min(elapsed + Time.Delta, duration);
            var progress = duration > 0f ? elapsed / duration : 1f;
            var share = curve?.Invoke(progress) ?? StandUpCurve.Evaluate(progress);
            SpringStiffness = targetSpringStiffness.Value * Mathx.Clamp01(share);
        }
        while (elapsed < duration);

        isRamping = false;
    }

    /// <summary>Replaces the particle's force. The spring is an acceleration, so the particle's mass does not matter.</summary>
    public void OnStep(SoftbodySolver solver)
    {
        if (!IsOn || solver.InverseMasses[ParticleIndex] is not (> 0f and var inverseMass))
            return;

        var stretch = new Vector4(solver.Transform.PointToLocal(Transform.Position), 0f) - solver.Positions[ParticleIndex];
        solver.ExternalForces[ParticleIndex] =
            (stretch * SpringStiffness - solver.Velocities[ParticleIndex] * SpringDamping) / inverseMass;
    }
}
