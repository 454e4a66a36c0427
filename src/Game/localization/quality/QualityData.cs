namespace Quorvix.Pelmora.Localization;

/// <summary>The shadow distances of one quality level, in metres.</summary>
public readonly record struct QualityData(float DefaultShadowDistance, float ZoomInShadowDistance)
{
    public float GetShadowDistance(ShadowDistanceMode mode) => mode switch
    {
        ShadowDistanceMode.Default => DefaultShadowDistance,
        ShadowDistanceMode.ZoomIn => ZoomInShadowDistance,
        _ => 0,
    };
}
