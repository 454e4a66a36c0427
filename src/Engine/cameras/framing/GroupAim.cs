namespace Quorvix.Engine.Cameras;

/// <summary>An aim that also dollies or zooms until a <see cref="TargetGroup"/> fills its share of the picture.</summary>
public sealed class GroupAim : ScreenAim
{
    private const float WidestLens = 100f;

    // Making room is urgent and closing in is not: what outruns the frame is lost to the player.
    private const float OpeningDamping = 0.25f;

    private float distance;
    private float fieldOfView;

    public float Fill { get; set; } = 0.8f;
    public FitAxes Axes { get; set; }
    public FitMethod Method { get; set; }
    public float FitDamping { get; set; }

    /// <summary>The limits of the dolly, from where the body put the camera.</summary>
    public float MaxDollyIn { get; set; } = float.PositiveInfinity;

    public float MaxDollyOut { get; set; } = float.PositiveInfinity;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    protected override Vector3 Frame(ref Shot shot, Transform target, Vector3 point, CameraStep step)
    {
        if (target.Find<TargetGroup>() is not { Members: { Count: > 0 } members })
            return point;

        Quaternion view = Quaternion.LookRotation(point - shot.Position);
        Vector2 slope = shot.Lens.Spread * MathF.Max(Fill, Mathx.Tiny);

        // Each side of the view is pushed in until it touches a member. Where opposite sides cross, the camera belongs.
        (Vector2 low, Vector2 high) = (new(float.MaxValue), new(float.MaxValue));
        for (int i = 0; i < members.Count; i++)
        {
            Vector3 local = view.Inverted * (members[i].Target.Position - target.Position);
            Vector2 room = slope * local.Z - new Vector2(members[i].Radius);
            (low, high) = (Vector2.Min(low, room + local.XY), Vector2.Min(high, room - local.XY));
        }

        float needed = Largest(-(low + high) / (2f * slope));
        float start = Vector3.Distance(point, shot.Position);
        float allowed = Mathx.Clamp(Mathx.Clamp(needed, start - MaxDollyIn, start + MaxDollyOut), MinDistance, MaxDistance);
        Approach(ref distance, Method == FitMethod.Zoom ? start : allowed, step);

        Vector3 middle = point + view * new Vector3((low - high) / 2f, 0f);
        shot.Position = middle + view * (Vector3.Back * distance);
        if (Method != FitMethod.Dolly)
            Zoom(ref shot, view, members, slope, step);
        return middle;
    }

    private void Zoom(ref Shot shot, Quaternion view, IReadOnlyList<TargetGroup.Member> members, Vector2 slope, CameraStep step)
    {
        float widening = Method == FitMethod.DollyThenZoom ? 1f : 0f;
        for (int i = 0; i < members.Count; i++)
        {
            Vector3 local = view.Inverted * (members[i].Target.Position - shot.Position);
            Vector2 extent = Vector2.Abs(local.XY) + new Vector2(members[i].Radius);
            widening = MathF.Max(widening, Largest(extent / (slope * MathF.Max(local.Z, shot.Lens.Near))));
        }

        float needed = 2f * MathF.Atan(shot.Lens.Spread.Y * widening) * Mathx.RadToDeg;
        Approach(ref fieldOfView, Mathx.Clamp(needed, 1f, WidestLens), step);
        shot.Lens = shot.Lens with { FieldOfView = fieldOfView };
    }

    private float Largest(Vector2 size) => Axes switch
    {
        FitAxes.Width => size.X,
        FitAxes.Height => size.Y,
        _ => MathF.Max(size.X, size.Y),
    };

    private void Approach(ref float value, float goal, CameraStep step) =>
        value += (goal - value) * step.Share(goal > value ? FitDamping * OpeningDamping : FitDamping);
}
