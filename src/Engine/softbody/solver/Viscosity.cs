namespace Quorvix.Engine.Softbody;

/// <summary>Lets a wobble die down without slowing the flight or the spin of the body as a whole.</summary>
internal static class Viscosity
{
    /// <summary>Moves every velocity the given share of the way to what it would be if the body were rigid.</summary>
    public static void Apply(ReadOnlySpan<Vector4> positions, Span<Vector4> velocities, float share)
    {
        Vector4 center = default, drift = default;
        for (var i = 0; i < positions.Length; i++)
        {
            center += positions[i];
            drift += velocities[i];
        }

        center /= positions.Length;
        drift /= positions.Length;

        Vector3 momentum = default, squares = default, products = default;
        for (var i = 0; i < positions.Length; i++)
        {
            var arm = (positions[i] - center).AsVector3();
            momentum += Vector3.Cross(arm, velocities[i].AsVector3());
            squares += arm * arm;
            products += arm * new Vector3(arm.Y, arm.Z, arm.X);
        }

        var inertia = new Matrix4x4(
            squares.Y + squares.Z, -products.X, -products.Z, 0f,
            -products.X, squares.X + squares.Z, -products.Y, 0f,
            -products.Z, -products.Y, squares.X + squares.Y, 0f,
            0f, 0f, 0f, 1f);
        var spin = Matrix4x4.Invert(inertia, out var inverse) ? Vector3.TransformNormal(momentum, inverse) : Vector3.Zero;

        for (var i = 0; i < positions.Length; i++)
        {
            var rigid = drift + new Vector4(Vector3.Cross(spin, (positions[i] - center).AsVector3()), 0f);
            velocities[i] = Vector4.Lerp(velocities[i], rigid, share);
        }
    }
}
