namespace Quorvix.Pelmora.Damage;

/// <summary>Gathers the hits on each victim for a moment, and shows their sum where they landed.</summary>
public sealed class DamageNumbersService : Component, IDamageNumbersService
{
    /// <summary>
    /// How long a victim's first report waits for more, in real seconds. The reports are looked at in every frame, so that
    /// each number comes up this long after its hit, on the beat of the blow.
    /// </summary>
    public const float CombineReportTimeWindow = 0.1f;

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

        number.SetAnchoredPosition(ClearOfOthers(number, start / Canvas.ScaleFactor, number.Data.GetVariables(hit.IsHeadshot)));
        number.StartAnimation(value, hit.IsHeadshot, shouldFlyLeft, OnDamageNumberFinished);
        shouldFlyLeft = !shouldFlyLeft;
        CanvasGroup.Alpha = 1f;
    }

    /// <summary>
    /// Two numbers that set off from one place, as a blast's and its burn's do, fly the same arc and read as one long
    /// number; so a number stands a row above any other still flying from where it starts, or below where that is the top.
    /// The other is kept clear of both where it set off and where it has flown to by now, which a row up often is. No number
    /// starts so high that the top of its arc would cut it at the picture's edge.
    /// </summary>
    private Vector2 ClearOfOthers(DamageNumberObject number, Vector2 start, DamageNumberVariables look)
    {
        var top = (Screen.Height / Canvas.ScaleFactor) - DamageNumberObject.Reach(look);
        start.Y = MathF.Min(start.Y, top);
        for (int tries = 0; tries < 2 * Pool.UsedItems.Count; tries++)
        {
            if (InTheWay(number, start, look.FontSize) is not var (place, row))
                break;

            var above = place.Y + row;
            start.Y = above <= top ? above : place.Y - row;
        }

        return start;
    }

    /// <summary>A place of another number's too near the start, and the height of a row that clears it.</summary>
    private (Vector2 Place, float Row)? InTheWay(DamageNumberObject number, Vector2 start, float fontSize)
    {
        foreach (var other in Pool.UsedItems)
        {
            // Digits are about half as wide as they are tall, and a number has two or three.
            var row = MathF.Max(fontSize, other.FontSize);
            foreach (var place in (Vector2[])[other.Start, other.RectTransform.AnchoredPosition])
            {
                if (other != number && MathF.Abs(place.X - start.X) < row * 1.5f && MathF.Abs(place.Y - start.Y) < row)
                    return (place, row);
            }
        }

        return null;
    }

    private void OnDamageNumberFinished(DamageNumberObject number)
    {
        Pool.Return(number);
        if (Pool.UsedItems.Count == 0)
            CanvasGroup.Alpha = 0f;
    }
}
