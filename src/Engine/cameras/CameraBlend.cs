namespace Quorvix.Engine.Cameras;

/// <summary>
/// How a brain goes from one camera to another, in real seconds. An end that is left out stands for any camera. A rise lifts
/// the camera by that share of the way it travels, most at the middle of the blend, so that a long swing passes over the low
/// scenery beside its straight path rather than through the picture's foot. A stand-back takes it out from its subject by that
/// share of the distance for a quarter turn that it swings, most at the middle, so that the scenery beside a long swing passes
/// smaller.
/// </summary>
public sealed record CameraBlend(
    float Seconds,
    Ease Ease = Ease.InOutSine,
    ShotSource? From = null,
    ShotSource? To = null,
    float Rise = 0f,
    float StandBack = 0f)
{
    public static CameraBlend Cut { get; } = new(0f);
}
