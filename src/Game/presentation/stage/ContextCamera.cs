namespace Quorvix.Pelmora.Presentation;

/// <summary>Marks the virtual camera that films a context.</summary>
public sealed class ContextCamera : Component
{
    public Context Context { get; set; }

    /// <summary>Left empty, it is the one on this object.</summary>
    public VirtualCamera VirtualCamera
    {
        get => field ??= Require<VirtualCamera>();
        set;
    }

    /// <summary>Left empty, it is the group that the camera follows, if it follows one.</summary>
    public TargetGroup? TargetGroup
    {
        get => field ??= VirtualCamera.Follow?.Find<TargetGroup>();
        set;
    }
}
