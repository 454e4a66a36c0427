namespace Quorvix.Pelmora.Content;

/// <summary>The five colours of a world, for <see cref="Shape.Slot"/>: a prop made of them suits every world.</summary>
public static class Swatch
{
    public const int Wood = 0;
    public const int Wall = 1;

    /// <summary>Roofs, awnings, doors and flags.</summary>
    public const int Accent = 2;

    public const int Leaf = 3;
    public const int Stone = 4;
}
