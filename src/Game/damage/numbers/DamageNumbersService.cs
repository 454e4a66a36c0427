namespace Quorvix.Pelmora.Damage;

/// <summary>Gathers the hits on each victim for a moment, and shows their sum where they landed.</summary>
public sealed class DamageNumbersService : Component, IDamageNumbersService
{
    /// <summary>
    /// How long a victim's first report waits for more, in real seconds. The reports are looked at in every frame, so that
    /// each number comes up this long after its hit, on the beat of the blow.
    /// </summary>
    public const float CombineReportTimeWindow = 0.1f;

    /// <summary>How much a number swells as it goes.</summary>
    private const float Swell = 1.1f;

    /// <summary>How often, in real seconds, flights are compared.</summary>
    private const float Step = 1f / 60f;

    private readonly Dictionary<int, DamageReportCollection> victimAndDamageReports = [];
    private Camera? referenceCamera;
    private bool isEnabled;
    private bool shouldFlyLeft;

    public Canvas Canvas { get; set; } = null!;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public DamageNumberObjectsPool Pool { get; set; } = null!;

    public void SetEnabled(bool value) => isEnabled = value;

    public void SetReferenceCamera(Camera? camera) => referenceCamera = camera;

    public void RegisterDamage(int victimId, Vector3 worldPos, float damage, bool isHeadshot)
    {
        if (!isEnabled)
            return;

        if (!victimAndDamageReports.TryGetValue(victimId, out var reports))
            victimAndDamageReports[victimId] = reports = new DamageReportCollection();
        reports.Add(worldPos, damage, isHeadshot);
    }

    public void ClearAllDamageNumbers()
    {
        foreach (var number in Pool.UsedItems.ToArray())
            number.ForceStop();
        victimAndDamageReports.Clear();
    }

    protected override void OnCreate()
    {
        DamageNumbersServiceLocator.Service = this;
        CanvasGroup.Alpha = 0f;
    }

    protected override void OnLateFrame()
    {
        if (!isEnabled)
            return;

        foreach (var reports in victimAndDamageReports.Values)
        {
            if (reports.Count > 0 && Time.RealElapsed - reports.TimeAtFirstReport >= CombineReportTimeWindow)
                Show(reports.Take());
        }
    }

    protected override void OnDisable() => ClearAllDamageNumbers();

    private void Show((Vector3 Position, float Damage, bool IsHeadshot) hit)
    {
        var value = (int)MathF.Floor(hit.Damage);
        if (value == 0 || (referenceCamera.IfAlive() ?? CameraLocator.Service.OutputCamera) is not { } camera)
            return;

        // A number flies out on the far side from the word over its hit.
        if (HitWords.SideOf(hit.Position, camera.Transform) is var side and not 0)
            shouldFlyLeft = side > 0;

        var number = Pool.Fetch();
        var onScreen = camera.WorldToScreen(hit.Position);
        var start = new Vector2(onScreen.X, onScreen.Y);
        var clearance = number.Data.GetVariables(hit.IsHeadshot).Clearance;
        if (clearance > 0f && onScreen.Z > 0f)
        {
            // Measured across the view at the hit's depth, so a word seen from afar is stepped over by less.
            var beside = camera.WorldToScreen(hit.Position + (camera.Transform.Right * clearance));
            start.X += (shouldFlyLeft ? -1f : 1f) * Vector2.Distance(new Vector2(beside.X, beside.Y), start);
        }

        var look = number.Data.GetVariables(hit.IsHeadshot);
        number.Letter(value, hit.IsHeadshot);
        var plan = ClearOfOthers(number, start / Canvas.ScaleFactor, look, DamageNumberObject.Pick(look, shouldFlyLeft));
        number.SetAnchoredPosition(plan.Start);
        number.StartAnimation(value, hit.IsHeadshot, plan, OnDamageNumberFinished);
        shouldFlyLeft = !shouldFlyLeft;
        CanvasGroup.Alpha = 1f;
    }

    /// <summary>
    /// Two numbers that set off from one place, as a blast's and its burn's do, would print over each other; and two that
    /// set off apart may still meet on their arcs. So a new number's whole flight is checked against where every other will
    /// be while both are seen. One that would meet another flying its way takes the same arc, and stands a row above it
    /// whenever the two are side by side, or below once a stack has met the top; so the two fly as a pair and each reads on
    /// its own. No number starts so high that the top of its arc would cut it at the picture's edge, nor so low that the bottom
    /// edge cuts it: a heal is given where its shooter stands, under the picture of a close-up.
    /// </summary>
    private DamageNumberFlight ClearOfOthers(DamageNumberObject number, Vector2 start, DamageNumberVariables look, DamageNumberFlight plan)
    {
        plan = plan with { Start = start };
        var bottom = Swell * look.FontSize / 2f;
        var downward = false;
        for (int tries = 0; tries < (4 * Pool.UsedItems.Count) + 1; tries++)
        {
            var top = (Screen.Height / Canvas.ScaleFactor) - DamageNumberObject.Reach(look, MathF.Max(look.MaxHeight, plan.Height));
            plan = plan with { Start = plan.Start with { Y = Math.Clamp(plan.Start.Y, bottom, MathF.Max(top, bottom)) } };
            if (InTheWay(number, plan) is not { } other)
                break;

            if (MathF.Sign(other.Flight.Distance) == MathF.Sign(plan.Distance)
                && (other.Flight.Distance, other.Flight.Height) != (plan.Distance, plan.Height))
            {
                plan = plan with { Distance = other.Flight.Distance, Height = other.Flight.Height };
                continue;
            }

            // Once a stack has met the top it grows downwards, or it would climb back to where it was turned away.
            var (up, down) = Clearing(number, other, plan);
            downward |= plan.Start.Y + up > top;
            plan = plan with { Start = plan.Start with { Y = plan.Start.Y + (downward ? down : up) } };
        }

        return plan;
    }

    /// <summary>The first other number that <paramref name="plan"/> comes too near while both are seen.</summary>
    private DamageNumberObject? InTheWay(DamageNumberObject number, DamageNumberFlight plan)
    {
        for (var seconds = 0f; seconds < plan.FadeEnd * plan.Lifetime; seconds += Step)
        {
            var mine = plan.At(seconds / plan.Lifetime);
            foreach (var other in Pool.UsedItems)
            {
                if (other != number && other.PlaceIn(seconds) is { } theirs && TooNear(number, other, mine, theirs))
                    return other;
            }
        }

        return null;
    }

    /// <summary>
    /// How far <paramref name="plan"/> must be lifted to stand a row above <paramref name="other"/> whenever the two are
    /// side by side, and how far dropped to stand a row below it.
    /// </summary>
    private static (float Up, float Down) Clearing(DamageNumberObject number, DamageNumberObject other, DamageNumberFlight plan)
    {
        // A canvas unit past the row, so that rounding cannot leave them touching.
        var row = Row(number, other) + 1f;
        var (up, down) = (0f, 0f);
        for (var seconds = 0f; seconds < plan.FadeEnd * plan.Lifetime; seconds += Step)
        {
            var mine = plan.At(seconds / plan.Lifetime);
            if (other.PlaceIn(seconds) is { } theirs && MathF.Abs(theirs.X - mine.X) < Across(number, other))
                (up, down) = (MathF.Max(up, theirs.Y + row - mine.Y), MathF.Min(down, theirs.Y - row - mine.Y));
        }

        return (up, down);
    }

    private static bool TooNear(DamageNumberObject number, DamageNumberObject other, Vector2 mine, Vector2 theirs) =>
        MathF.Abs(theirs.X - mine.X) < Across(number, other) && MathF.Abs(theirs.Y - mine.Y) < Row(number, other);

    /// <summary>
    /// The height of the taller's digits with their outline; side by side, half of each one's width. Both with room for the
    /// swell a number gives as it goes.
    /// </summary>
    private static float Row(DamageNumberObject number, DamageNumberObject other) => Swell * MathF.Max(number.FontSize, other.FontSize);

    private static float Across(DamageNumberObject number, DamageNumberObject other) => Swell * (number.Width + other.Width) / 2f;

    private void OnDamageNumberFinished(DamageNumberObject number)
    {
        Pool.Return(number);
        if (Pool.UsedItems.Count == 0)
            CanvasGroup.Alpha = 0f;
    }
}
