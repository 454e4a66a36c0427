namespace Quorvix.Pelmora.Softbody;

/// <summary>A play area.</summary>
public interface IBounds
{
    /// <summary>Setting it moves the area.</summary>
    Vector3 Center { get; set; }

    bool Inside(Vector3 point);

    /// <summary>Whether a ray meets the area, and how far along it enters.</summary>
    bool Intersects(Vector3 origin, Vector3 direction, out float distance);

    Vector3 ClosestPoint(Vector3 point);

    Bounds GetBounds();
}
