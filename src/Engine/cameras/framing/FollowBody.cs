namespace Quorvix.Engine.Cameras;

/// <summary>Keeps a camera at an offset from what it follows. A damping is the seconds that it takes to catch up.</summary>
public class FollowBody
{
    private Vector3 anchor;
    private float heading;

    public OffsetFrame Frame { get; set; }
    public Vector3 Offset { get; set; }

    /// <summary>Along each of the offset's axes.</summary>
    public Vector3 Damping { get; set; }

    public float YawDamping { get; set; }

    internal void Place(ref Shot shot, Transform target, CameraStep step)
    {
        Vector3 forward = target.Forward;
        float goal = Frame == OffsetFrame.World ? 0f : MathF.Atan2(forward.X, forward.Z) * Mathx.RadToDeg;
        heading = Mathx.LerpAngle(heading, goal + ExtraHeading(step), step.Share(YawDamping));

        Quaternion turn = Quaternion.Euler(0f, heading, 0f);
        var shares = new Vector3(step.Share(Damping.X), step.Share(Damping.Y), step.Share(Damping.Z));
        anchor += turn * (shares * (turn.Inverted * (target.Position - anchor)));
        shot.Position = anchor + turn * Offset;
    }

    /// <summary>Degrees by which the offset is swung around the target.</summary>
    protected virtual float ExtraHeading(CameraStep step) => 0f;
}
