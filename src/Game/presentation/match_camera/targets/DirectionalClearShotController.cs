namespace Quorvix.Pelmora.Presentation;

/// <summary>Makes a clear-shot camera prefer its left or its right child, unless only the other one can see.</summary>
public sealed class DirectionalClearShotController : Component
{
    private SightCheck sight = null!;

    public ClearShotCamera ClearShot { get; set; } = null!;
    public VirtualCamera LeftCam { get; set; } = null!;
    public VirtualCamera RightCam { get; set; } = null!;

    public void SetPrioritizedSide(bool isRight)
    {
        var (preferred, other) = isRight ? (RightCam, LeftCam) : (LeftCam, RightCam);
        if (sight.IsObscured(preferred) && !sight.IsObscured(other))
            isRight = !isRight;
        foreach (VirtualCamera child in ClearShot.Children)
            child.Priority = (child == RightCam) == isRight ? 1 : 0;
    }

    protected override void OnCreate() => sight = ClearShot.Require<SightCheck>();
}
