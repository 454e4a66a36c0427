using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Solids and ornaments for things that point along +Z and are seen from the side. Bullets and guns are drawn in centimetres,
/// and a profile's points are (z, y).
/// </summary>
internal static class WeaponShapes
{
    public const float Centimetre = 0.01f;

    public static Shape Side(float thickness, Outline outline, float? bevel = null) =>
        Extrude(thickness, outline, bevel).Turn(0, -90, 0);

    public static Shape Side(float thickness, params (float Z, float Y)[] points) => Side(thickness, new Outline(points));

    /// <summary>A profile with its corners and edges worn round.</summary>
    public static Shape Slab(float thickness, float rounding, params (float Z, float Y)[] points) =>
        Side(thickness, new Outline(points).Rounded(rounding), MathF.Min(thickness * 0.3f, rounding * 0.4f));

    /// <summary>
    /// A steel profile that is ground to an edge all round. It darkens from its foot to its top, so that a blade seen flat on
    /// still reads as polished metal and not as a white cut-out, and deep enough that it stands out from a pale sky.
    /// </summary>
    public static Shape Blade(float thickness, params (float Z, float Y)[] points) =>
        Side(thickness, new Outline(points), thickness * 0.48f).Gradient(0xF2F7FF, 0x56699F).Metal(0.3f).Glow(0.05f);

    /// <summary>A profile of (radius, z) points spun round the Z axis.</summary>
    public static Shape Spindle(params (float Radius, float Z)[] profile) => Lathe(profile).AlongZ();

    public static Shape Pipe(float radius, float from, float to, int sides = 14) =>
        Cylinder(radius, to - from, sides: sides).AlongZ().At(0, 0, (from + to) / 2);

    public static Shape Spike(float radius, float from, float to, int sides = 10) =>
        Cone(radius, to - from, bevel: radius * 0.1f, sides: sides).AlongZ().At(0, 0, (from + to) / 2);

    public static Shape Ring(float radius, float thickness, float z = 0) =>
        Torus(radius, thickness, sides: 16).AlongZ().At(0, 0, z);

    public static Shape Wheel(float radius, float thickness, int sides = 20) =>
        Cylinder(radius, thickness, sides: sides).AlongX();

    public static Shape Stud(float radius) => Ball(radius, sides: 8);

    /// <summary>A plump box.</summary>
    public static Shape Pad(float width, float height, float depth, float rounding) =>
        Box(width, height, depth, rounding, steps: 3);

    public static Shape Spring(float radius, float wire, float from, float to, int turns) => Tube(
        t => new Vector3(MathF.Cos(t * turns * MathF.Tau) * radius, MathF.Sin(t * turns * MathF.Tau) * radius,
            float.Lerp(from, to, t)),
        _ => wire, steps: turns * 10, sides: 5);

    /// <summary>Copies spread evenly round the Z axis.</summary>
    public static Shape AroundZ(this Shape shape, int count) => Many(count, i => shape.Turn(0, 0, 360f * i / count));

    public static Shape AroundX(this Shape shape, int count) => Many(count, i => shape.Turn(360f * i / count, 0, 0));

    /// <summary>Painted as gleaming metal. Full metal would mirror the sky and lose its colour.</summary>
    public static Shape Plated(this Shape shape, uint rgb) => shape.Paint(rgb).Metal(0.35f);

    public static Shape Lacquered(this Shape shape, uint rgb) => shape.Paint(rgb).Glossy();

    public static Shape Lit(this Shape shape, uint rgb) => shape.Paint(rgb).Glow(0.85f);

    /// <summary>An eye that looks along +X and a little ahead.</summary>
    public static Shape Eye(float radius) => Join(
        Ball(radius, sides: 10).Paint(White),
        Stud(radius * 0.56f).At(radius * 0.5f, 0, radius * 0.3f).Paint(Ink),
        Stud(radius * 0.17f).At(radius * 0.96f, radius * 0.2f, radius * 0.42f).Lit(White)).Glossy();

    public static Shape StarBadge(float radius, float thickness, int points = 5) =>
        Side(thickness, Outline.Star(points, radius, radius * 0.48f), MathF.Min(thickness * 0.3f, radius * 0.08f));

    public static Shape BoltBadge(float height, float thickness) =>
        Side(thickness * 20 / height, new Outline((4, 10), (-6, -2), (-1, -2), (-4, -10), (6, 3), (1, 3)), 0.3f)
            .Scale(height / 20);

    /// <summary>A skull that stares along +X.</summary>
    public static Shape Skull(float radius) => Join(
        Ball(5, 9, 10, sides: 12).Paint(Cream),
        Box(6, 7, 11, 2).At(0.5f, -9, 0).Paint(Cream),
        Ball(1.6f, 2.9f, 2.7f, sides: 8).At(4, -0.5f, 4).MirrorZ().Paint(Ink),
        Box(1, 3.5f, 0.9f).Row(3, 0, 0, 2.8f).At(3.4f, -10.6f, 0).Paint(Ink)).Scale(radius / 10);

    /// <summary>Tongues of fire that rise along +Y from the origin.</summary>
    public static Shape Flame(float height)
    {
        var tongue = SmoothLathe((0, 0), (4.5f, 1), (3.6f, 5), (0.8f, 8), (0, 11)).Gradient(Yellow, 0xFF4A1C).Glow();
        return Join(tongue, tongue.Scale(0.7f).Turn(32, 0, 0), tongue.Scale(0.6f).Turn(-38, 0, 0)).Scale(height / 11);
    }

    public static Shape Spark(float radius) =>
        StarBadge(radius, radius * 0.3f, points: 7).Lit(Orange) + StarBadge(radius * 0.62f, radius * 0.6f, points: 7).Lit(Yellow);

    /// <summary>A feathered wing that sweeps back and up from the origin.</summary>
    public static Shape Wing(float length) =>
        Many(4, i => Ball(1.3f, 2.4f, 10 - i * 1.5f, sides: 8).At(0, 0, i * 1.5f - 9).Turn(52 - i * 19, 0, 0)).Scale(length / 19);

    public static Shape Gem(float radius, uint rgb) => Ball(radius, sides: 6).Faceted().Paint(rgb).Glossy().Glow(0.35f);
}
