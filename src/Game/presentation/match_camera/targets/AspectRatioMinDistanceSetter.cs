namespace Quorvix.Pelmora.Presentation;

/// <summary>Keeps the group framing of the camera on its object farther away, the squarer the screen is.</summary>
public sealed class AspectRatioMinDistanceSetter : Component
{
    private const float MinAspectRatio = 4f / 3f;
    private const float MaxAspectRatio = 19.5f / 9f;

    public int MinValue { get; set; }
    public int MaxValue { get; set; }

    protected override void OnStart()
    {
        if (Require<VirtualCamera>().Aim is GroupAim aim)
            aim.MinDistance = Mathx.Lerp(MaxValue, MinValue, Mathx.InverseLerp(MinAspectRatio, MaxAspectRatio, Screen.Aspect));
    }
}
