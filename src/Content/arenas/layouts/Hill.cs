using System.Text.Json.Serialization;
using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>A rise in an arena's ground, with a level top. It is convex, so that nothing gets caught inside it.</summary>
public sealed record Hill
{
    private const int Rings = 6;
    private const int Sides = 24;
    private const float Roundness = 1.7f;

    /// <summary>How far out a cliff's top reaches, as a share of its foot: its side slopes in that much.</summary>
    public const float CliffTop = 0.86f;

    public float X { get; init; }
    public float Z { get; init; }
    public required float Height { get; init; }

    /// <summary>Along the duel.</summary>
    public required float Radius { get; init; }

    /// <summary>The radius across the duel, where it differs.</summary>
    public float? Depth { get; init; }

    /// <summary>The radius of the level top, as a share of the whole.</summary>
    public float Top { get; init; } = 0.15f;

    /// <summary>Sheer rock under a cap of turf, in place of a slope.</summary>
    public bool Cliff { get; init; }

    /// <summary>Whether a second one stands at -x.</summary>
    public bool Mirror { get; init; }

    /// <summary>
    /// Half the width of the trail that runs over it along the duel, at z = 0, where nothing it grows stands: the arena's
    /// recipe sets it, not the layout.
    /// </summary>
    [JsonIgnore]
    public float Trodden { get; init; }

    private float Across => Depth ?? Radius;

    /// <summary>How high a gentle rise would stand over its whole radius at the slope of its foot, where it is steepest.</summary>
    public float FootRise => Height * Roundness / (1f - Top);

    public float HeightAt(float x, float z) => Rise(new Vector2((x - X) / Radius, (z - Z) / Across).Length());

    /// <summary>The form that things collide with, round the hill's own foot.</summary>
    public Shape Solid() => (Cliff ? Lathe(new Outline((0f, 0f), (1f, 0f), (CliffTop, Height), (0f, Height)), 12) : Slope())
        .Scale(Radius, 1f, Across);

    /// <param name="strata">
    /// Paints a cliff's ledges, the lowest first, in place of the world's stone, for a world whose stone reads as a grey
    /// plinth there.
    /// </param>
    public Shape Model(Func<Shape, int, Shape>? strata = null)
    {
        if (!Cliff)
            return Solid().Gradient(new Color(0.84f, 0.9f, 0.86f, 1f), new Color(1.08f, 1.06f, 0.98f, 1f)).GroundColored();

        int layers = Math.Max(2, (int)(Height / 0.9f));
        var rock = Many(layers, i =>
        {
            float radius = float.Lerp(1.02f, CliffTop, (float)i / layers);
            var ledge = Cone(radius, Height / layers, radius - 0.1f / layers, bevel: 0.03f, sides: 11).Turn(0f, i * 47f, 0f)
                .Scale(Radius, 1f, Across).Up((i + 0.5f) * Height / layers - 0.1f).Faceted();
            return strata?.Invoke(ledge, i) ?? ledge.Stone(i % 2 == 0 ? 0.9f : 1f);
        });
        var turf = Lathe(new Outline((0.7f, -0.4f), (0.92f, -0.36f), (0.93f, -0.12f), (CliffTop, 0f), (0f, 0f)), Sides);
        return rock + turf.Scale(Radius, 1f, Across).Up(Height).GroundColored().Shade(1.04f);
    }

    /// <summary>
    /// Stands a thing on the slope, the given share of the way out from the middle, sunk that far into it, unless it would
    /// stand on the trodden trail.
    /// </summary>
    public Shape Sit(float bearing, float share, Shape thing, float sunk)
    {
        float x = MathF.Cos(float.DegreesToRadians(bearing)) * share * Radius;
        float z = MathF.Sin(float.DegreesToRadians(bearing)) * share * Across;
        float reach = MathF.Max(thing.Bounds.Max.Z, -thing.Bounds.Min.Z);
        if (Trodden > 0f && MathF.Abs(Z + z) < Trodden + reach)
            return Shape.Empty;

        return thing.At(x, HeightAt(X + x, Z + z) - sunk, z);
    }

    /// <summary>The point of a cliff's face at that bearing and height, from the middle of its foot.</summary>
    public Vector3 FaceAt(float bearing, float y) => Outwards(bearing) * float.Lerp(1f, CliffTop, y / Height)
        * new Vector3(Radius, 1f, Across) + Vector3.Up * y;

    /// <summary>
    /// Lays a flat thing on a cliff's face at that bearing and height, that far proud of it, its front (-Z) turned outwards
    /// and its top leaning in with the face.
    /// </summary>
    public Shape OnFace(float bearing, float y, Shape thing, float proud = 0f)
    {
        var up = (FaceAt(bearing, Height) - FaceAt(bearing, 0f)).Normalized;
        var way = Outwards(bearing) / new Vector3(Radius, 1f, Across);
        var outwards = (way - up * Vector3.Dot(way, up)).Normalized;
        return thing.Turn(Quaternion.LookRotation(-outwards, up)).At(FaceAt(bearing, y) + outwards * proud);
    }

    /// <summary>A thin ring round the edge of the level top, for a world to paint as a trim.</summary>
    public Shape Hem(float thickness)
    {
        var (reach, height) = Cliff ? (0.93f, Height - 0.12f) : (Top, Height);
        return Tube(
            t => new Vector3(MathF.Cos(t * MathF.Tau) * Radius, 0f, MathF.Sin(t * MathF.Tau) * Across) * reach,
            _ => thickness, steps: 40, sides: 4).Up(height);
    }

    /// <summary>
    /// Low ridges round a slope, two to a height, each an arc of its own bearing, as the wind leaves them on sand: for a world
    /// to paint.
    /// </summary>
    public Shape Ripples(int count, float thickness) => Many(count, i =>
    {
        float share = float.Lerp(Top, 1f, (i / 2 + 1) / (count / 2 + 1f));
        float from = float.DegreesToRadians(i * 97f + 20f);
        return Tube(t => new Vector3(MathF.Cos(from + t * 1.8f) * Radius, 0f, MathF.Sin(from + t * 1.8f) * Across) * share,
                t => thickness * MathF.Sin(t * MathF.PI) + 0.01f, steps: 12, sides: 4)
            .Scale(1f, 0.35f, 1f).Up(Rise(share));
    });

    /// <summary>A low ring round the foot, for a world to edge a rise with, as a kerb edges a lawn.</summary>
    public Shape Kerb(float thickness) => Tube(
        t => new Vector3(MathF.Cos(t * MathF.Tau) * Radius, 0f, MathF.Sin(t * MathF.Tau) * Across),
        _ => thickness, steps: 48, sides: 4).Up(thickness * 0.5f);

    private Shape Slope() => Lathe(
        new Outline(Enumerable.Range(0, Rings + 1)
            .Select(ring => float.Lerp(1f, Top, (float)ring / Rings))
            .Select(share => new Vector2(share, Rise(share)))
            .Append(new Vector2(0f, Height))),
        Sides);

    private static Vector3 Outwards(float bearing) =>
        new(MathF.Cos(float.DegreesToRadians(bearing)), 0f, MathF.Sin(float.DegreesToRadians(bearing)));

    private float Rise(float share) => Cliff
        ? share < CliffTop ? Height : 0f
        : Height * (1f - MathF.Pow(Mathx.Clamp01((share - Top) / (1f - Top)), Roundness));
}
