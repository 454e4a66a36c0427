namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// Keeps a chest where it was put, however it is poked: springs hold its foot firmly and its lid loosely. Their far ends
/// breathe, so that it never stands quite still.
/// </summary>
public sealed class ChestTether : SoftbodyListener
{
    private Vector4[] homes = [];
    private float height;
    private float seconds;

    public float FootStiffness { get; set; }

    public float LidStiffness { get; set; }

    public float Damping { get; set; }

    /// <summary>The share of its height that a breath adds.</summary>
    public float Breath { get; set; }

    public float BreathsPerSecond { get; set; }

    /// <summary>How fast its lid is coming down when it appears, in metres a second.</summary>
    public float Plop { get; set; }

    public override void OnSpawned(SoftbodySolver solver)
    {
        homes = solver.Positions.ToArray();
        height = homes.Max(home => home.Y);
        for (int i = 0; i < homes.Length; i++)
            solver.Velocities[i] = Stretch(homes[i]) * (-Plop / height);
        base.OnSpawned(solver);
    }

    protected override void Subscribe() => Solver.StepBeginning += Pull;

    protected override void Unsubscribe() => Solver.StepBeginning -= Pull;

    /// <summary>Where a point goes as the chest gets taller and, keeping its volume, thinner.</summary>
    private static Vector4 Stretch(Vector4 point) => point * new Vector4(-0.5f, 1f, -0.5f, 0f);

    private void Pull(SoftbodySolver solver, float stepTime)
    {
        seconds += stepTime;
        float breath = Breath * MathF.Sin(seconds * BreathsPerSecond * MathF.Tau);
        for (int i = 0; i < homes.Length; i++)
        {
            float stiffness = Mathx.Lerp(FootStiffness, LidStiffness, Mathx.InverseLerp(0.1f, 0.3f, homes[i].Y / height));
            Vector4 wayHome = homes[i] + Stretch(homes[i]) * breath - solver.Positions[i];
            solver.Velocities[i] += (wayHome * stiffness - solver.Velocities[i] * Damping) * stepTime;
        }
    }
}
