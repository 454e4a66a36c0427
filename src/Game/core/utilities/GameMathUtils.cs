namespace Quorvix.Pelmora.Core;

/// <summary>Small sums that the game needs in many places.</summary>
public static class GameMathUtils
{
    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>The remainder that is never negative.</summary>
    public static int EuclidianMod(int a, int b)
    {
        var remainder = a % b;
        return remainder < 0 ? remainder + Math.Abs(b) : remainder;
    }

    public static float InverseLerpUnclamped(float a, float b, float value) => (value - a) / (b - a);
}
