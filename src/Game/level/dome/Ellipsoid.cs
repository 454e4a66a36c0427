namespace Quorvix.Pelmora.Level;

/// <summary>The form of a dome, along the world's axes.</summary>
public sealed record Ellipsoid(float RadiusX = 5f, float RadiusY = 3f, float RadiusZ = 4f)
{
    private Vector3 Radii => new(RadiusX, RadiusY, RadiusZ);

    /// <summary>
    /// Where the line from the centre through the point meets the surface, which is not quite the nearest place.
    /// </summary>
    public Vector3 GetClosestPointOnEllipsoid(Vector3 center, Vector3 point) =>
        center + ((point - center) / Radii).Normalized * Radii;

    public Vector3 GetSurfaceNormal(Vector3 center, Vector3 surfacePoint) =>
        ((surfacePoint - center) / (Radii * Radii)).Normalized;

    /// <param name="theta">Radians down from the top.</param>
    /// <param name="phi">Radians round from +X towards +Z.</param>
    public Vector3 CalculateEllipsoidPoint(Vector3 origin, float theta, float phi) =>
        origin + new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi)) * Radii;
}
