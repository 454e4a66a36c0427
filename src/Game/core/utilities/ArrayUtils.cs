namespace Quorvix.Pelmora.Core;

/// <summary>Bounds tests for indices.</summary>
public static class ArrayUtils
{
    public static bool IsIndexInRange(int index, int range) => index >= 0 && index < range;
}
