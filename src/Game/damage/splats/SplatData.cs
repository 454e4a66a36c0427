namespace Quorvix.Pelmora.Damage;

/// <summary>The timing and the framing of the screen splat.</summary>
public sealed class SplatData : DataAsset
{
    /// <summary>The lower, the more of the screen is covered; 16 covers nothing.</summary>
    public float PeakVignetteFalloff { get; set; } = 5f;

    public float SplashInTime { get; set; } = 0.2f;

    public float SplashOutTime { get; set; } = 10f;

    public float MinAspectRatio { get; set; } = 1.25f;

    /// <summary>For screens of the least aspect ratio and narrower ones.</summary>
    public float MinOrthoCameraSize { get; set; } = 2.6f;

    public float MaxAspectRatio { get; set; } = 2.35f;

    public float MaxOrthoCameraSize { get; set; } = 1.7f;

    public float CameraSizeFor(float aspectRatio) =>
        Mathx.Lerp(MinOrthoCameraSize, MaxOrthoCameraSize, Mathx.InverseLerp(MinAspectRatio, MaxAspectRatio, aspectRatio));
}
