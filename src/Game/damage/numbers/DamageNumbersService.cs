namespace Quorvix.Pelmora.Damage;

/// <summary>Gathers the hits on each victim for a moment, and shows their sum where they landed.</summary>
public sealed class DamageNumbersService : Component, IDamageNumbersService
{
    /// <summary>Real seconds between two looks at the reports.</summary>
    public const float UpdateInterval = 0.2f;

    /// <summary>How long a victim's first report waits for more, in real seconds.</summary>
    public const float CombineReportTimeWindow = 0.1f;

    private readonly Dictionary<int, DamageReportCollection> victimAndDamageReports = [];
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
        if (Time.RealElapsed - lastTimeUpdated < UpdateInterval)
            return;

        lastTimeUpdated = Time.RealElapsed;
        if (!isEnabled)
            return;

        foreach (var reports in victimAndDamageReports.Values)
        {
            if (reports.Count > 0 && Time.RealElapsed - reports.TimeAtFirstReport >= CombineReportTimeWindow)
                Show(reports.Take());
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

        var number = Pool.Fetch();
        var onScreen = referenceCamera.WorldToScreen(hit.Position);
        number.SetAnchoredPosition(new Vector2(onScreen.X, onScreen.Y) / Canvas.ScaleFactor);
        number.StartAnimation(value, hit.IsHeadshot, OnDamageNumberFinished);
        CanvasGroup.Alpha = 1f;
    }

    private void OnDamageNumberFinished(DamageNumberObject number)
    {
        Pool.Return(number);
        if (Pool.UsedItems.Count == 0)
            CanvasGroup.Alpha = 0f;
    }
}
