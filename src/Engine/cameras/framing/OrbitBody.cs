namespace Quorvix.Engine.Cameras;

/// <summary>A follow offset that the player swings around the target, and that drifts back when it is left alone.</summary>
public sealed class OrbitBody : FollowBody
{
    private float swing;
    private float idleSeconds;

    public string InputAxis { get; set; } = CameraSystem.MouseX;

    /// <summary>Degrees for each unit of the axis.</summary>
    public float Gain { get; set; }

    public float ReturnDelay { get; set; } = float.PositiveInfinity;
    public float ReturnDamping { get; set; }

    protected override float ExtraHeading(CameraStep step)
    {
        if (step.IsFresh)
            return swing = 0f;

        float input = CameraSystem.Current.AxisProvider(InputAxis);
        idleSeconds = input == 0f ? idleSeconds + step.Seconds : 0f;
        swing = Mathx.DeltaAngle(0f, swing + input * Gain);
        if (idleSeconds > ReturnDelay)
            swing -= swing * step.Share(ReturnDamping);
        return swing;
    }
}
