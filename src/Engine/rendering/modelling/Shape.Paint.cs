namespace Quorvix.Engine.Rendering;

public sealed partial class Shape
{
    /// <summary>In one colour, written as 0xRRGGBB.</summary>
    public Shape Paint(uint rgb) => Paint(Color.Rgb(rgb));

    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>Coloured by the position of each vertex.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Edit((ref v) => (v.Color, v.Painted) = (colorAt(v.Position), 1));

    /// <summary>From one colour at the bottom to another at the top.</summary>
    public Shape Gradient(Color bottom, Color top) => Paint(position => Color.Lerp(bottom, top, HeightShare(position)));

    public Shape Gradient(uint bottom, uint top) => Gradient(Color.Rgb(bottom), Color.Rgb(top));

    /// <summary>Its colours made darker (below 1) or lighter.</summary>
    public Shape Shade(float factor) => Edit((ref v) => v.Color = Shaded(v.Color, factor));

    /// <summary>Darker towards its foot, which seats a prop on the ground.</summary>
    public Shape ShadeFoot(float darkest = 0.75f) =>
        Edit((ref v) => v.Color = Shaded(v.Color, float.Lerp(darkest, 1, MathF.Sqrt(HeightShare(v.Position)))));

    /// <summary>With lighter and darker patches of about that size in metres.</summary>
    public Shape Mottle(float amount, float size, int seed = 0) =>
        Edit((ref v) => v.Color = Shaded(v.Color, 1 + amount * Noise.At(v.Position / size, seed)));

    /// <summary>With a crisp ring of colour between two heights.</summary>
    public Shape Band(float fromY, float toY, Color color)
    {
        var (below, rest) = Split(Vector3.UnitY, fromY);
        var (band, above) = rest.Split(Vector3.UnitY, toY);
        return Shapes.Join(below, band.Paint(color), above);
    }

    public Shape Band(float fromY, float toY, uint rgb) => Band(fromY, toY, Color.Rgb(rgb));

    /// <summary>Divided from bottom to top into that many equal bands, every second one in the colour.</summary>
    public Shape Stripes(int count, Color color)
    {
        float step = Bounds.Size.Y / count;
        var striped = this;
        for (int i = 1; i < count; i += 2)
            striped =
                striped.Band(Bounds.Min.Y + step * i, i == count - 1 ? float.MaxValue : Bounds.Min.Y + step * (i + 1), color);
        return striped;
    }

    public Shape Stripes(int count, uint rgb) => Stripes(count, Color.Rgb(rgb));

    /// <summary>Tinted by that swatch of the colour atlas, so that one model suits every world.</summary>
    public Shape Slot(int swatch) => Edit((ref v) => v.Slot = swatch + 1);

    /// <summary>Tinted by the world's ground colour.</summary>
    public Shape GroundColored() => Edit((ref v) => v.Slot = Vertex.GroundSlot);

    public Shape Glossy(float gloss = 1) => Edit((ref v) => v.Gloss = gloss);

    public Shape Metal(float metal = 1) => Edit((ref v) => (v.Metal, v.Gloss) = (metal, MathF.Max(v.Gloss, 0.8f)));

    public Shape Glow(float glow = 1) => Edit((ref v) => v.Glow = glow);

    /// <summary>
    /// With the material's texture, such as a face, printed on its front (+Z) in a rectangle of that size round the centre.
    /// Nothing behind the centre takes it, nor anything that faces back. <see cref="Vertex.Bare"/> then says how far round
    /// towards the back each corner lies, smoothly from 0 ahead through a half at the sides to 1 behind, and is under a half
    /// just where the print reaches: a jelly lays its coatings out by it, so that its back has a pattern of its own. A
    /// <paramref name="bare"/> shape, such as the trimmings on a body, is out of the texture's reach, with 2 more: it goes
    /// by where it sits, in front of the centre or behind, whichever way it faces.
    /// </summary>
    public Shape Print(Vector3 center, float width, float height, bool bare = false) => Edit((ref v) =>
    {
        var offset = v.Position - center;
        v.Uv = new Vector2(0.5f - offset.X / width, 0.5f - offset.Y / height);
        // Ahead is the lesser of how far it lies in front, in thirds of the width, and how far its normal turns forward, so
        // that it is above 0 just where both are.
        float ahead = Math.Clamp(offset.Z * 3f / width, -1f, 1f);
        v.Bare = bare ? 2.5f - 0.5f * ahead : 0.5f - 0.5f * MathF.Min(ahead, v.Normal.Z);
    });

    private float HeightShare(Vector3 position) =>
        Math.Clamp((position.Y - Bounds.Min.Y) / MathF.Max(Bounds.Size.Y, 1e-6f), 0, 1);

    private static Color Shaded(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
