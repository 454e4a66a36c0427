namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Keeps a camera out of the fighters: their jelly bodies, what they hold and the hats that they wear, with a margin round
/// them. A shot that comes nearer, as when a crate between the hit shot and its middle pulls it in up against the
/// opponent, backs out along its line from its subject until it is clear, never down, and keeps its subject where it was
/// in the picture.
/// </summary>
public sealed class FighterClearance : CameraExtension
{
    private static readonly LayerMask Worn = LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory);

    // How much further than the margin from a body and its hat the camera may be for a launcher held out to reach it.
    private const float Near = 1.5f;

    // A spring settles in about three times its smoothing time.
    private const float SettlingShare = 0.3f;

    private readonly Dictionary<AccessoryEntity, MeshRenderer[]> hats = [];

    /// <summary>How far from a fighter's box the camera stays.</summary>
    public float Margin { get; set; } = 1f;

    /// <summary>
    /// How long the camera holds where it backed out to once no fighter is in its way any more, and about how long it then
    /// takes to come back in. A struck jelly swells and shrinks several times a second, and a camera kept at the edge of its
    /// box would pump in and out with it.
    /// </summary>
    public float Hold { get; set; } = 0.5f;

    /// <inheritdoc cref="Hold"/>
    public float Recovery { get; set; } = 0.6f;

    // How far out the camera stands past where it comes, for how much longer, and how fast that eases back.
    private float held;
    private float heldSeconds;
    private float heldSpeed;

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        IReadOnlyList<IUnitActor> units = ActorLocator.Service.Units;
        Shot came = shot;
        Vector3 away = Vector3.Zero;

        // Backing out of one fighter could take the camera into the other one where they stand close.
        for (int pass = 0; pass < 2; pass++)
        {
            bool moved = false;
            for (int i = 0; i < units.Count; i++)
            {
                if (units[i].Owner.IfAlive() is not { } owner || BoundsOf(owner, shot.Position) is not { IsEmpty: false } bounds)
                    continue;

                if (BackOut(ref shot, bounds.Grown(Margin), out Vector3 direction))
                    (moved, away) = (true, direction);
            }

            if (!moved)
                break;
        }

        // Out at once, and back in only a beat after the last fighter has left its way, so the shot holds still while a
        // fighter wobbles beside it.
        float need = Vector3.Distance(came.Position, shot.Position);
        if (step.IsFresh || need >= held)
            (held, heldSpeed) = (need, 0f);
        if (need > 0f)
            heldSeconds = Hold;
        else if (heldSeconds > 0f)
            heldSeconds -= step.Seconds;
        else
            held = Mathx.SmoothDamp(held, need, ref heldSpeed, Recovery * SettlingShare, step.Seconds);

        float extra = held - need;
        if (extra <= 0.001f)
            return;

        if (away == Vector3.Zero && Away(shot) is { } back)
            away = back;
        if (away == Vector3.Zero)
            return;

        shot.Position += away * extra;
        if (came.Subject is { } subject)
            shot.TurnToShow(subject, came.ToViewport(subject));
    }

    /// <summary>Away from the subject, and never down; none without a subject to be away from.</summary>
    private static Vector3? Away(in Shot shot)
    {
        if (shot.Subject is not { } subject)
            return null;
        Vector3 away = shot.Position - subject;
        away = away.WithY(MathF.Max(away.Y, 0f));
        return away.LengthSquared() < 1e-6f ? null : away.Normalized;
    }

    private static bool BackOut(ref Shot shot, Bounds room, out Vector3 away)
    {
        away = Vector3.Zero;
        if (!room.Contains(shot.Position))
            return false;

        away = Away(shot) ?? (shot.Position - room.Center).WithY(0f);
        if (away.LengthSquared() < 1e-6f)
            away = Vector3.Back;
        away = away.Normalized;

        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float toward = away[axis];
            if (MathF.Abs(toward) < 1e-6f)
                continue;
            float wall = toward > 0f ? room.Max[axis] : room.Min[axis];
            exit = MathF.Min(exit, (wall - shot.Position[axis]) / toward);
        }

        if (float.IsPositiveInfinity(exit))
            return false;

        Shot inside = shot;
        shot.Position += away * exit;
        if (shot.Subject is { } seen)
            shot.TurnToShow(seen, inside.ToViewport(seen));
        return true;
    }

    /// <summary>
    /// All that is drawn of the fighter now, as near as the camera needs it: its body with the ears and the hat that it wears,
    /// and where the camera comes close to those, what it holds, which changes from turn to turn.
    /// </summary>
    private Bounds BoundsOf(SceneObject fighter, Vector3 camera)
    {
        Bounds bounds = Bounds.Empty;
        if (fighter.Find<SoftbodyVisuals>()?.MeshRenderer is { } body && body.IsAlive() && body.IsActiveAndEnabled)
            bounds = body.Bounds;

        // The hat follows its seat from outside the fighter.
        if (fighter.Find<AccessoryController>()?.Accessory is { IsAttached: true } hat)
        {
            if (!hats.TryGetValue(hat, out MeshRenderer[]? worn))
                hats[hat] = worn = hat.SceneObject.FindAllInChildren<MeshRenderer>();
            bounds = Include(bounds, worn);
        }

        if (!bounds.IsEmpty && bounds.Grown(Margin + Near).Contains(camera))
        {
            foreach (MeshRenderer part in fighter.FindAllInChildren<MeshRenderer>())
            {
                if (Worn.Contains(part.SceneObject.Layer) && part.IsActiveAndEnabled)
                    bounds = bounds.Including(part.Bounds);
            }
        }

        return bounds;
    }

    private static Bounds Include(Bounds bounds, MeshRenderer[] renderers)
    {
        foreach (MeshRenderer part in renderers)
        {
            if (part.IsAlive() && part.IsActiveAndEnabled)
                bounds = bounds.Including(part.Bounds);
        }

        return bounds;
    }
}
