namespace Quorvix.Engine.Cameras;

/// <summary>Something that a <see cref="CameraBrain"/> can look through. It draws nothing itself.</summary>
public abstract class ShotSource : Component
{
    private int lastFrame = int.MinValue;

    /// <summary>The brains of the same set choose among its sources.</summary>
    public string Set { get; set; } = "";

    /// <summary>The highest is live. Of equals the live one stays.</summary>
    public int Priority { get; set; }

    public StandbyMode Standby { get; set; }

    /// <summary>As last worked out.</summary>
    public Shot Shot { get; private set; }

    /// <summary>The camera that chooses among its children, of which this is one; no brain sees it then.</summary>
    internal ClearShotCamera? Chooser { get; set; }

    /// <summary>Works the shot out, at most once a frame. After a frame without, it starts afresh, with no damping.</summary>
    internal Shot Update()
    {
        if (lastFrame == Time.FrameCount || !IsActiveAndEnabled)
            return Shot;

        Shot = Compose(lastFrame == Time.FrameCount - 1 ? new CameraStep(Time.UnscaledDelta) : CameraStep.Fresh);
        lastFrame = Time.FrameCount;
        return Shot;
    }

    protected abstract Shot Compose(CameraStep step);

    protected override void OnEnable()
    {
        lastFrame = int.MinValue;
        CameraSystem.Current.Sources.Add(this);
    }

    protected override void OnDisable() => CameraSystem.Current.Sources.Remove(this);
}
