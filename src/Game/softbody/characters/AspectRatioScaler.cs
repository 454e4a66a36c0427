namespace Quorvix.Pelmora.Softbody;

/// <summary>Scales an interface element once, by the shape of the area it is shown in.</summary>
public sealed class AspectRatioScaler : Component
{
    /// <summary>The area; the root's when none is set.</summary>
    public RectTransform? Source { get; set; }

    /// <summary>What is scaled; this object when none is set.</summary>
    public Transform? Target { get; set; }

    public float TargetMin { get; set; } = 0.7f;
    public float TargetMax { get; set; } = 1;
    public float MinAspectRatio { get; set; } = 4 / 3f;
    public float MaxAspectRatio { get; set; } = 13 / 6f;

    /// <summary>Grows with the aspect ratio between the two limits, and shrinks in proportion beyond either.</summary>
    public static float CalculateScale(float aspectRatio, float minAspect, float maxAspect, float targetMin, float targetMax)
    {
        if (aspectRatio < minAspect)
            return targetMin * aspectRatio / minAspect;
        if (aspectRatio > maxAspect)
            return targetMax * maxAspect / aspectRatio;
        return targetMin + (targetMax - targetMin) * (aspectRatio - minAspect) / (maxAspect - minAspect);
    }

    public void Calculate()
    {
        if ((Source ?? Transform.Root) is not RectTransform { Height: >= 1 } area)
            return;

        float aspectRatio = MathF.Truncate(area.Width) / MathF.Truncate(area.Height);
        (Target ?? Transform).LocalScale =
            new Vector3(CalculateScale(aspectRatio, MinAspectRatio, MaxAspectRatio, TargetMin, TargetMax));
    }

    protected override void OnCreate() => Calculate();
}
