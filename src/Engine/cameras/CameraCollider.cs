using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>
/// A box that only the cameras' clearances keep clear of: for what is drawn but has no collider, such as a wing, which a
/// camera must not look from inside, or a skip's open lid, which a sweep must not wipe across the picture. It takes no part
/// in physics and no query of it sees it, so it changes no shot and no bounce. It goes where its object is drawn, turned
/// and scaled with it.
/// </summary>
public sealed class CameraCollider : Component
{
    private readonly BoxGeometry form = new();
    private Vector3 lastMiddle;
    private Vector3 motion;
    private int lastFrame = -1;

    /// <summary>The middle of the box, in the object's space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far the box's middle moved since the last frame.</summary>
    internal Vector3 Motion
    {
        get
        {
            if (lastFrame != Time.FrameCount)
            {
                Vector3 middle = Transform.PointToWorld(Center);
                motion = lastFrame == Time.FrameCount - 1 ? middle - lastMiddle : Vector3.Zero;
                (lastMiddle, lastFrame) = (middle, Time.FrameCount);
            }

            return motion;
        }
    }

    /// <summary>The box as it stands in the world, squared to the axes.</summary>
    internal Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Empty;
            for (int corner = 0; corner < 8; corner++)
            {
                var side = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
                bounds = bounds.Including(Transform.PointToWorld(Center + side * Size));
            }

            return bounds;
        }
    }

    /// <summary>Sweeps a sphere against the box; like a collider's, one that starts inside hits nothing.</summary>
    internal bool CastSphere(in Ray ray, float radius, float maxDistance, out float distance)
    {
        distance = maxDistance;
        form.Resize(Size * Transform.WorldScale);
        Quaternion back = Transform.Rotation.Inverted;
        Vector3 origin = back * (ray.Origin - Transform.PointToWorld(Center));
        return ray.Direction != Vector3.Zero && !form.Overlaps(origin, radius)
            && form.Cast(origin, back * ray.Direction, radius, ref distance, out _);
    }

    protected override void OnEnable()
    {
        CameraSystem.Current.Colliders.Add(this);
        lastFrame = -1;
    }

    protected override void OnDisable() => CameraSystem.Current.Colliders.Remove(this);
}
