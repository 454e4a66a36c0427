namespace Quorvix.Pelmora.Core;

/// <summary>Compares vectors within the precision of their numbers.</summary>
public static class Vector3Utils
{
    public static bool Approximately(Vector3 a, Vector3 b) =>
        Mathx.Approximately(a.X, b.X) && Mathx.Approximately(a.Y, b.Y) && Mathx.Approximately(a.Z, b.Z);
}
