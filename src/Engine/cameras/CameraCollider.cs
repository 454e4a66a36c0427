using Quorvix.Engine.Physics;
using Quorvix.Engine.Rendering;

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

    /// <summary>
    /// Whether the aim keeps the box whole in its picture, as it does the pieces about the fighters. A tree or a lamp post
    /// that a box only keeps the clearances from looking through is not one of those pieces, and does not move the aim.
    /// </summary>
    public bool IsFramed { get; init; } = true;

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

    /// <summary>
    /// The box of the piece that a part is of, as it is drawn: a skip's walls are solid but its lid is not, and passing out
    /// the walls alone would leave the lid to be wiped across the edge. The piece is the part's own object where that
    /// draws, or else the object that it is part of; none where neither draws.
    /// </summary>
    public static Bounds? Drawn(SceneObject part)
    {
        Bounds bounds = Bounds.Empty;
        if (!Include(ref bounds, part) && !(part.Transform.Parent is { } piece && Include(ref bounds, piece.SceneObject)))
            return null;
        return bounds;
    }

    private static bool Include(ref Bounds bounds, SceneObject drawn)
    {
        bool draws = false;
        foreach (Component component in drawn.ComponentList)
        {
            if (component is not MeshRenderer { IsActiveAndEnabled: true } renderer)
                continue;
            bounds = bounds.Including(renderer.Bounds);
            draws = true;
        }

        return draws;
    }

    /// <summary>
    /// Gathers into <paramref name="into"/> the drawn boxes of the pieces whose framed camera boxes meet
    /// <paramref name="area"/> as drawn, and counts them.
    /// </summary>
    public static int PiecesNear(in Bounds area, Bounds[] into)
    {
        List<CameraCollider> all = CameraSystem.Current.Colliders;
        int count = 0;
        for (int i = 0; i < all.Count && count < into.Length; i++)
        {
            if (!all[i].IsFramed)
                continue;
            Bounds piece = Drawn(all[i].SceneObject) ?? all[i].Bounds;
            if (piece.Intersects(area))
                into[count++] = piece;
        }

        return count;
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
