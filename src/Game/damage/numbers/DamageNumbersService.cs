namespace Quorvix.Pelmora.Damage;

/// <summary>Gathers the hits on each victim for a moment, and shows their sum where they landed.</summary>
public sealed class DamageNumbersService : Component, IDamageNumbersService
{
    /// <summary>Real seconds between two looks at the reports.</summary>
    public const float UpdateInterval = 0.2f;

    /// <summary>How long a victim's first report waits for more, in real seconds.</summary>
    public const float CombineReportTimeWindow = 0.1f;

    // A hit lands on the surface of the jelly it struck, whose middle is well within this many metres of it; the other
    // jelly stands the width of an arena away.
    private const float BodyReach = 2f;

    // The rows of the body beside a number, in its heights as drawn at its largest: the number keeps clear of them.
    private const float RowsBeside = 0.75f;

    private readonly Dictionary<int, DamageReportCollection> victimAndDamageReports = [];

    // The numbers up now, the newest last.
    private readonly List<DamageNumberObject> activeDamageNumbers = [];
    private Camera? referenceCamera;
    private double lastTimeUpdated;
    private bool isEnabled;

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
        if (Time.RealElapsed - lastTimeUpdated >= UpdateInterval)
            ShowDue();
        KeepApart();
        KeepBeside();
    }

    /// <summary>
    /// A jelly that leans, sways or is flung after its number came up is measured again in the rows beside the digits, so
    /// that the number stands clear of the body as it is now rather than as it was when struck.
    /// </summary>
    private void KeepBeside()
    {
        if (referenceCamera.IfAlive() is not { } camera)
            return;

        var step = DamageNumberObject.GlidePace * Time.UnscaledDelta;
        foreach (var number in activeDamageNumbers)
        {
            if (number.IsSeen && number.Place.Body.IfAlive() is { ParticleCount: > 0 } jelly && number.DigitsHeight is { } y
                && BodySpan(camera, jelly, y, number.FontSize) is { } span)
            {
                number.Place.Remeasure(span, step);
            }
        }
    }

    private void ShowDue()
    {
        lastTimeUpdated = Time.RealElapsed;
        if (!isEnabled)
            return;

        foreach (var reports in victimAndDamageReports.Values)
        {
            if (reports.Count > 0 && Time.RealElapsed - reports.TimeAtFirstReport >= CombineReportTimeWindow)
                Show(reports.Take());
        }
    }

    /// <summary>
    /// A number still up where another comes up, as the blast's after the bomb's blow, or a prop's that the blast broke
    /// beside a jelly's, is moved clear over or under the newer one wherever the two would meet, whoever either is for, so
    /// that two figures never read as one. The newest keeps its place.
    /// </summary>
    private void KeepApart()
    {
        var scale = MathF.Max(Canvas.ScaleFactor, 1e-3f);
        for (int newer = activeDamageNumbers.Count - 1; newer > 0; newer--)
        {
            for (int older = newer - 1; older >= 0; older--)
                activeDamageNumbers[older].KeepClearOf(activeDamageNumbers[newer], scale);
        }
    }

    protected override void OnDisable() => ClearAllDamageNumbers();

    protected override void OnDestroy() => DamageNumbersServiceLocator.Unset(this);

    private void Show((Vector3 Position, float Damage, bool IsHeadshot) hit)
    {
        referenceCamera = referenceCamera.IfAlive() ?? CameraLocator.Service.OutputCamera;
        var value = (int)MathF.Floor(hit.Damage);
        if (value == 0 || referenceCamera is null)
            return;

        // Where the camera has turned away from the point, as it swings to the other jelly's turn, the number would stand at
        // the picture's side or over the health bars with nothing under it, and read as a blow to whoever stands nearest.
        var onScreen = referenceCamera.WorldToScreen(hit.Position);
        if (!IsInSight(onScreen))
            return;

        var number = Pool.Fetch();
        var at = new Vector2(onScreen.X, onScreen.Y) / Canvas.ScaleFactor;
        number.SetAnchoredPosition(at);
        var (place, body) = (number.Place, Nearest(hit.Position));
        place.BodySpan = body is null ? null : BodySpan(referenceCamera, body, at.Y, number.Data.GetVariables(hit.IsHeadshot).GetFontSize());
        place.Body = place.BodySpan is null ? null : body;
        number.StartAnimation(value, hit.IsHeadshot, OnDamageNumberFinished);

        // Its digits are measured now rather than as the frame is drawn, so that a number already up keeps clear of them
        // from the first frame.
        Layout.Rebuild(number.RectTransform);
        activeDamageNumbers.Add(number);
        CanvasGroup.Alpha = 1f;
    }

    /// <summary>Whether a point as projected, in screen pixels, stands in the picture and clear of the health bars.</summary>
    private static bool IsInSight(Vector3 onScreen)
    {
        if (onScreen.Z <= 0f || onScreen.X < 0f || onScreen.X > Screen.Width || onScreen.Y < 0f || onScreen.Y > Screen.Height)
            return false;

        if (HealthBarsReach.Of(ViewLocator.Service.Get<IHealthBarView>()) is not { IsVisible: true } bars)
            return true;

        var underBars = onScreen.Y > (1f - bars.Depth) * Screen.Height;
        var inCorner = onScreen.X < bars.Width * Screen.Width || onScreen.X > (1f - bars.Width) * Screen.Width;
        return !(underBars && inCorner);
    }

    /// <summary>
    /// From left to right, in canvas units, how far <paramref name="body"/> reaches across the picture in the rows that a
    /// number of that size standing at the height <paramref name="y"/> stands in; none where no part of it is there.
    /// </summary>
    private (float Left, float Right)? BodySpan(Camera camera, SoftbodySolver body, float y, float fontSize)
    {
        ReadOnlySpan<Vector4> positions = body.RenderPositions;
        ReadOnlySpan<float> radii = body.Radii;
        float scale = MathF.Max(Canvas.ScaleFactor, 1e-3f), rows = fontSize * RowsBeside;
        float left = float.PositiveInfinity, right = float.NegativeInfinity;
        for (int i = 0; i < positions.Length; i++)
        {
            var point = body.Transform.PointToWorld(positions[i].AsVector3());
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= 0f)
                continue;

            var radius = i < radii.Length ? radii[i] : 0f;
            var edge = camera.WorldToScreen(point + (camera.Transform.Right * radius));
            float x = seen.X / scale, across = MathF.Abs(edge.X - seen.X) / scale;
            if (MathF.Abs((seen.Y / scale) - y) >= rows + across)
                continue;

            left = MathF.Min(left, x - across);
            right = MathF.Max(right, x + across);
        }

        return left <= right ? (left, right) : null;
    }

    private static SoftbodySolver? Nearest(Vector3 hit)
    {
        if (SolverLocator.Service?.Solvers is not { } solvers)
            return null;

        (SoftbodySolver? nearest, float best) = (null, BodyReach);
        foreach (var solver in solvers)
        {
            if (!solver.IsAlive() || solver.ParticleCount == 0)
                continue;

            ReadOnlySpan<Vector4> positions = solver.RenderPositions;
            var sum = Vector3.Zero;
            for (int i = 0; i < positions.Length; i++)
                sum += positions[i].AsVector3();
            var distance = Vector3.Distance(solver.Transform.PointToWorld(sum / positions.Length), hit);
            if (distance < best)
                (nearest, best) = (solver, distance);
        }

        return nearest;
    }

    private void OnDamageNumberFinished(DamageNumberObject number)
    {
        for (int i = activeDamageNumbers.Count - 1; i >= 0; i--)
        {
            if (activeDamageNumbers[i] == number)
                activeDamageNumbers.RemoveAt(i);
        }

        number.Place.Body = null;
        Pool.Return(number);
        if (Pool.UsedItems.Count == 0)
            CanvasGroup.Alpha = 0f;
    }
}
