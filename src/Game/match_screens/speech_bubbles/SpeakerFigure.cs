namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// What the fighter that a bubble speaks for is drawn with, found from the point the bubble follows: its jelly body, with
/// its ears and horns, and the hat it wears now. A fighter's centre of mass leaves the fighter's tree once it is spawned,
/// and its body hangs under the solver, so both are found from the fighter itself.
/// </summary>
internal sealed class SpeakerFigure
{
    private static readonly LayerMask Drawn = LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory);

    private readonly MeshRenderer[] parts;
    private readonly AccessoryController? wearer;
    private AccessoryEntity? worn;
    private MeshRenderer[] wornParts = [];

    private SpeakerFigure(SceneObject fighter)
    {
        parts = [.. fighter.FindAllInChildren<MeshRenderer>()
            .Where(part => Drawn.Contains(part.SceneObject.Layer))
            .Concat(fighter.Find<SoftbodyVisuals>()?.MeshRenderer is { } body ? [body] : [])
            .Distinct()];
        wearer = fighter.Find<AccessoryController>();
    }

    /// <summary>The figure of the fighter that <paramref name="target"/> marks, or none where nothing is drawn there.</summary>
    public static SpeakerFigure? Of(Transform target)
    {
        SceneObject fighter =
            target.SceneObject.Find<SoftbodyCenterOfMass>()?.Parent.IfAlive()?.SceneObject ?? target.SceneObject;
        var figure = new SpeakerFigure(fighter);
        return figure.parts.Length > 0 || figure.wearer is not null ? figure : null;
    }

    /// <summary>
    /// The box on the screen, in viewport fractions, around all of the figure that is drawn before the lens; or around the
    /// parts of it that rise over <paramref name="over"/>, as the head and the hat do over a gun held at the waist.
    /// </summary>
    public bool TryReach(Camera camera, out Rect reach, float over = float.NegativeInfinity)
    {
        Vector2 least = new(float.PositiveInfinity), most = new(float.NegativeInfinity);
        foreach (MeshRenderer part in parts)
            Take(camera, part, over, ref least, ref most);
        foreach (MeshRenderer part in Worn())
            Take(camera, part, over, ref least, ref most);

        reach = least.X <= most.X ? new Rect(least, most - least) : default;
        return least.X <= most.X;
    }

    private MeshRenderer[] Worn()
    {
        if (wearer.IfAlive()?.Accessory is not { IsAttached: true } accessory)
            return [];
        if (accessory != worn)
            (worn, wornParts) = (accessory, accessory.SceneObject.FindAllInChildren<MeshRenderer>().ToArray());
        return wornParts;
    }

    private static void Take(Camera camera, MeshRenderer part, float over, ref Vector2 least, ref Vector2 most)
    {
        if (part.IfAlive() is not { Enabled: true, SceneObject.ActiveInHierarchy: true })
            return;

        Bounds bounds = part.Bounds;
        Vector2 low = new(float.PositiveInfinity), high = new(float.NegativeInfinity);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 seen = camera.WorldToViewport(bounds.Corner(corner));
            if (seen.Z <= 0f)
                continue;

            low = Vector2.Min(low, new Vector2(seen.X, seen.Y));
            high = Vector2.Max(high, new Vector2(seen.X, seen.Y));
        }

        if (low.X > high.X || high.Y <= over)
            return;

        (least, most) = (Vector2.Min(least, low), Vector2.Max(most, high));
    }
}
