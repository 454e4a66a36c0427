using Quorvix.Pelmora.MatchScreens;

namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// On the aiming camera: where the top of a steep aim's line stands above the picture that rising and backing off give,
/// widens the lens about the middle of the picture, within the aiming frame's bounds, so the line comes down into it and
/// what was in stays in; it narrows back as the aim comes down or the line goes.
/// </summary>
public sealed class AimingLens : CameraExtension
{
    // Kept between the foot of the health bars and the line where it passes under one, as the aim keeps it.
    private const float BarsGap = 0.015f;

    private readonly List<LineRenderer> lines = [];
    private AimingFrame? frame;
    private IHealthBarView? barsView;
    private IHealthBarsReach? bars;
    private int gatheredFor = -1;

    /// <summary>The degrees that the lens is widened by now.</summary>
    public float Widening { get; private set; }

    protected override void OnCreate() => frame = Find<AimingFrame>();

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        if (frame is not { MostWidening: > 0f } aiming)
            return;

        float wanted = Wanted(shot, aiming);
        Widening = step.IsFresh ? wanted : Mathx.Lerp(Widening, wanted, step.Share(aiming.WideningSeconds));
        if (Widening > 0.01f)
            shot.Lens = shot.Lens with { FieldOfView = shot.Lens.FieldOfView + Widening };
    }

    /// <summary>
    /// The degrees by which the lens must widen for the lines' tops to come inside the top of the picture, and under the
    /// health bars where they pass below one. Widening draws every point toward the middle, so a point under a bar may come
    /// out from under it on the way, and the fighters and the feet, which were in, stay in.
    /// </summary>
    private float Wanted(in Shot shot, AimingFrame aiming)
    {
        Gather();
        if (lines.Count == 0)
            return 0f;

        // The slopes of the picture's top, open and under the bars, and of the bars' inner ends, per unit of the lens's spread.
        float margin = aiming.FrameMargin * Screen.Aspect;
        (float depth, float width) = Bars() is { IsVisible: true } shown ? (shown.Depth + BarsGap, shown.Width + BarsGap) : (0f, 0f);
        float open = 1f - 2f * margin, barred = 1f - 2f * MathF.Max(margin, depth), side = (1f - 2f * width) * Screen.Aspect;
        if (open <= 0f || barred <= 0f || side <= 0f)
            return 0f;

        Quaternion toLens = shot.Rotation.Inverted;
        float spread = shot.Lens.Spread.Y, needed = spread;
        foreach (LineRenderer line in lines)
        {
            if (!line.IsActiveAndEnabled)
                continue;

            foreach (Vector3 point in line.Points)
            {
                Vector3 local = toLens * (point - shot.Position);
                if (local.Z <= 0.1f || local.Y <= 0f)
                    continue;

                (float up, float across) = (local.Y / local.Z, MathF.Abs(local.X) / local.Z);
                needed = MathF.Max(needed, MathF.Min(up / barred, MathF.Max(up / open, across / side)));
            }
        }

        float widened = 2f * MathF.Atan(needed) * Mathx.RadToDeg - shot.Lens.FieldOfView;
        return Mathx.Clamp(widened, 0f, aiming.MostWidening);
    }

    /// <summary>The aim lines of the fighters, gathered again when fighters come or go or a line is gone.</summary>
    private void Gather()
    {
        IReadOnlyList<IUnitActor> units = ActorLocator.Service.Units;
        if (gatheredFor == units.Count && lines.TrueForAll(line => line.IsAlive()))
            return;

        gatheredFor = units.Count;
        lines.Clear();
        foreach (IUnitActor unit in units)
        {
            foreach (ProjectileTrajectory trajectory in unit.Owner.FindAllInChildren<ProjectileTrajectory>())
                lines.Add(trajectory.LineRenderer);
        }
    }

    private IHealthBarsReach? Bars()
    {
        IHealthBarView? view = ViewLocator.Service.Get<IHealthBarView>();
        if (view != barsView)
            (barsView, bars) = (view, HealthBarsReach.Of(view));
        return bars;
    }
}
