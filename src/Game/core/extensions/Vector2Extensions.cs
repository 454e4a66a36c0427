namespace Quorvix.Pelmora.Core;

/// <summary>A two-vector read as a range.</summary>
public static class Vector2Extensions
{
    /// <summary>A random number from X to Y.</summary>
    public static float Random(this Vector2 value) => Chance.Range(value.X, value.Y);
}
