namespace Quorvix.Engine.Cameras;

/// <summary>How a brain goes from one camera to another, in real seconds. An end that is left out stands for any camera.</summary>
public sealed record CameraBlend(float Seconds, Ease Ease = Ease.InOutSine, ShotSource? From = null, ShotSource? To = null)
{
    public static CameraBlend Cut { get; } = new(0f);
}
