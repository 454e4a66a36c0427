namespace Quorvix.Engine.UI;

/// <summary>
/// A letter as distances from its edge, top row first: 128 on the edge, more inside. One field draws sharply at any
/// size and with any outline. <paramref name="Box"/> is the area it covers, in ems from the pen on the baseline.
/// </summary>
public sealed record GlyphField(byte[] Distances, int Width, int Height, Rect Box)
{
    /// <summary>How far from the edge, in ems, the values run out. No outline can be wider.</summary>
    public const float Reach = 0.22f;
}
