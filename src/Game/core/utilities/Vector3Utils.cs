namespace Quorvix.Pelmora.Core;

/// <summary>Compares vectors within the precision of their numbers.</summary>
public static class Vector3Utils
{
    public static bool Approximately(Vector3 a, Vector3 b) => Near(a.X, b.X) && Near(a.Y, b.Y) && Near(a.Z, b.Z);

    private static bool Near(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
