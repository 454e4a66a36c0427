namespace Quorvix.Engine.Cameras;

/// <summary>
/// Turns a camera to keep its subject at a place of the picture. Inside the dead zone the subject moves freely, outside it
/// the camera catches up with damping, and it never gets out of the soft zone. Places and zones are shares of the screen.
/// </summary>
public class ScreenAim
{
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 lastPoint;
    private Vector3 velocity;

    /// <summary>From the target to the subject, in the target's own space.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>The camera aims at where the subject will be after this many seconds.</summary>
    public float LeadTime { get; set; }

    public float LeadSmoothing { get; set; }
    public bool LeadIgnoresHeight { get; set; }
    public Vector2 Damping { get; set; }

    /// <summary>From the bottom-left.</summary>
    public Vector2 Place { get; set; } = new(0.5f);

    public Vector2 DeadZone { get; set; }
    public Vector2 SoftZone { get; set; } = new(0.8f);

    /// <summary>Shifts the soft zone; at 0.5 its edge meets the dead zone's.</summary>
    public Vector2 Bias { get; set; }

    /// <summary>Whether the camera goes live with the subject exactly at its place, or just inside the dead zone.</summary>
    public bool StartsCentered { get; set; } = true;

    internal void Turn(ref Shot shot, Transform target, CameraStep step)
    {
        Vector3 point = target.Position + target.Rotation * TargetOffset;
        Vector3 subject = Frame(ref shot, target, point, step) + Lead(point, step);
        if (!step.IsFresh)
            shot.Rotation = rotation;

        Vector2 seen = step.IsFresh && StartsCentered ? Place : shot.ToViewport(subject);
        Vector2 goal = Into(seen, Place, DeadZone);
        seen += (goal - seen) * new Vector2(step.Share(Damping.X), step.Share(Damping.Y));
        shot.TurnToShow(subject, Into(seen, Place + Bias * (SoftZone - DeadZone), SoftZone));
        shot.Subject = subject;
        rotation = shot.Rotation;
    }

    /// <summary>Answers the point to aim at, and may move the camera and change its lens to show more or less around it.</summary>
    protected virtual Vector3 Frame(ref Shot shot, Transform target, Vector3 point, CameraStep step) => point;

    private static Vector2 Into(Vector2 point, Vector2 center, Vector2 size) =>
        Vector2.Clamp(point, center - size / 2f, center + size / 2f);

    private Vector3 Lead(Vector3 point, CameraStep step)
    {
        if (step.IsFresh)
            velocity = Vector3.Zero;
        else if (step.Seconds > 0f)
            velocity = Vector3.Lerp(velocity, (point - lastPoint) / step.Seconds, step.Share(LeadSmoothing));
        lastPoint = point;
        return (LeadIgnoresHeight ? velocity.WithY(0f) : velocity) * LeadTime;
    }
}
