namespace Quorvix.Engine.Softbody;

/// <summary>
/// A filter is one integer: the categories a particle or collider belongs to in the low 16 bits, and the categories it
/// touches in the high 16.
/// </summary>
public static class CollisionFilter
{
    public const int CategoryBits = 0xFFFF;
    public const int MaskShift = 16;

    public static int Of(int category, int mask = CategoryBits) => (mask << MaskShift) | (1 << category);

    /// <summary>Two things touch only when each has the other's category in its mask.</summary>
    public static bool Touch(int a, int b) => ((a >>> MaskShift) & b) != 0 && ((b >>> MaskShift) & a) != 0;
}
