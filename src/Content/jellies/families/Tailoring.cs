namespace Quorvix.Pelmora.Content;

/// <summary>Patches and trimmings that several families wear.</summary>
internal static class Tailoring
{
    public static Field Feet { get; } = Field.Box(1.1f, 0.6f, 1f, 0.02f);
    public static Field Hands { get; } = Field.Ball(0.19f).At(Skeleton.Hand).MirrorX();

    /// <summary>Everything of the trunk between two heights, sparing the arms.</summary>
    public static Field Slice(float from, float to, float width = 1.04f) =>
        Field.Box(width, to - from, 1.6f, 0.005f).At(0f, (from + to) / 2f, 0f);

    public static Field Stripes(float from, float step, int count, float height, float width = 1.04f) =>
        Field.Blend(0f, Enumerable.Range(0, count).Select(i => Slice(from + i * step, from + i * step + height, width)));

    /// <summary>A chain of limbs through points, each with its own radius.</summary>
    public static Field Strand(params (float X, float Y, float Z, float Radius)[] points) => Field.Blend(0.02f,
        points.Zip(points.Skip(1), (a, b) => Field.Limb((a.X, a.Y, a.Z), (b.X, b.Y, b.Z), a.Radius, b.Radius)));

    public static Field Dye(this Field body, Field patch, uint rgb) => body.Paint(patch, Color.Rgb(rgb), 0.014f);

    /// <summary>Dyes a whole extra part, and a little beyond so that its skin is inside.</summary>
    public static Field DyeAll(this Field body, Field part, uint rgb) => body.Dye(part.Grown(0.025f), rgb);

    public static Shape Buckle(float y, float z) => Shapes.Box(0.17f, 0.13f, 0.05f).At(0f, y, z).Paint(0xFFC928).Metal();

    public static Shape Neckerchief(uint rgb) => (Shapes.Torus(0.29f, 0.05f).Up(1.22f)
        + Shapes.Extrude(0.05f, (-0.2f, 0f), (0f, -0.26f), (0.2f, 0f)).Turn(-24f, 0f, 0f).At(0f, 1.22f, 0.31f)).Paint(rgb);
}
