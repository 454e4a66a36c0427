using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Sign-writing: flat capitals that face the viewer, and the boards that carry them.</summary>
public static class SignModels
{
    private const float Advance = 0.92f;
    private const float Stroke = 0.19f;

    // Each letter is a few lines through the keys of a number pad, 1 at the bottom left and 9 at the top right.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "1793 46",
        ['B'] = "1785 4631",
        ['C'] = "9713",
        ['E'] = "9713 45",
        ['F'] = "179 45",
        ['H'] = "17 46 39",
        ['I'] = "82",
        ['J'] = "9314",
        ['K'] = "17 943",
        ['L'] = "713",
        ['M'] = "17593",
        ['N'] = "1739",
        ['O'] = "17931",
        ['P'] = "17964",
        ['R'] = "17964 53",
        ['S'] = "974631",
        ['T'] = "79 82",
        ['U'] = "7139",
        ['V'] = "729",
        ['Y'] = "759 52",
        ['Z'] = "7913",
    };

    /// <summary>A word centred on the origin.</summary>
    public static Shape Word(string word, float height) => Many(word.Length, i =>
        Join(Letters[word[i]].Split(' ').SelectMany(line => line.Zip(line.Skip(1), Line)))
            .At((i - (word.Length - 1) / 2f) * Advance, 0f, 0f)).Scale(height);

    /// <summary>A framed board just large enough for its word, on a wall at z = 0.</summary>
    public static Shape Board(string word, float height, uint ground, uint ink, float glow = 0.25f)
    {
        float width = (word.Length * Advance + 0.5f) * height;
        return (Slab(width + 0.2f, 1.7f * height + 0.2f, 0.16f) + Word(word, height).At(0f, 0f, -0.13f)).Paint(ink).Glow(glow)
            + Quad(width, 1.7f * height).At(0f, 0f, -0.1f).Paint(ground).Glow(glow / 2f);
    }

    /// <summary>A sun or a moon with its halo, for <see cref="Landscape.Hang"/>.</summary>
    public static Shape Orb(float radius, uint color) =>
        Dot(radius * 2.4f, 32).Paint(point => Color.Rgb(color).WithAlpha(point.Length() < radius ? 0.6f : 0f))
        + Dot(radius, 40).At(0f, 0f, -1f).Paint(color);

    private static Shape Line(char from, char to)
    {
        var run = Key(to) - Key(from);
        return Quad(run.Length() + Stroke, Stroke).Turn(0f, 0f, float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)))
            .At(Key(from) + run / 2f);

        static Vector3 Key(char key) => new(((key - '1') % 3 - 1) * 0.27f, ((key - '1') / 3 - 1) * 0.45f, 0f);
    }
}
