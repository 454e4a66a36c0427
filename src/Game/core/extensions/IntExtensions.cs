namespace Quorvix.Pelmora.Core;

/// <summary>Range tests for integers.</summary>
public static class IntExtensions
{
    /// <summary>Whether the value lies from 0 to <paramref name="range"/>, both ends included.</summary>
    public static bool IsInRange(this int value, int range) => value >= 0 && value <= range;
}
