namespace Quorvix.Pelmora.Presentation;

/// <summary>Gives an impulse source its length, and its shape from curve settings that may be edited while the game runs.</summary>
public sealed class ImpulseSourceController : Component
{
    public ImpulseSource Source { get; set; } = null!;
    public float Duration { get; set; }
    public AnimationCurveSettings CurveSettings { get; set; } = null!;

    public void SetCurve() => Source.Shape = CurveSettings.GetCurve();

    protected override void OnEnable()
    {
        Source.Duration = Duration;
        SetCurve();
        CurveSettings.Validated += SetCurve;
    }

    protected override void OnDisable() => CurveSettings.Validated -= SetCurve;
}
