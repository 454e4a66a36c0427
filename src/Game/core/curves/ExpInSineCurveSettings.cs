namespace Quorvix.Pelmora.Core;

/// <summary>A sine wave under a square envelope: the shape of a camera shake.</summary>
public sealed class ExpInSineCurveSettings : AnimationCurveSettings
{
    public int SampleCount { get; set; } = 100;

    public float Frequency { get; set; }

    public float Amplitude { get; set; }

    public float Slope { get; set; }

    public float Offset { get; set; }

    public override Curve GetCurve() => AnimationCurveUtils.CreateAnimationCurve(GetEase, SampleCount);

    private float GetEase(float t)
    {
        var envelope = (Slope * t) + Offset;
        return Amplitude * MathF.Sin(Frequency * t * MathF.PI) * envelope * envelope;
    }
}
