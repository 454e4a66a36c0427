using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>One kind of jelly chest: a box with a domed lid and two eyes, and whatever it has besides.</summary>
/// <param name="flavours">Its colour before the first hit, and after each.</param>
public sealed class ChestLook(string name, float size, params uint[] flavours)
{
    public const uint Gold = 0xFFC928;
    public const uint Ink = 0x24124D;

    /// <summary>The height at which the lid meets the box.</summary>
    public const float Seam = 0.62f;

    private const float Reach = 1.2f;

    private static readonly Field Hull = Field.Box(1.62f, 0.9f, 1.1f, 0.2f).At(0f, 0.45f, 0f)
        .Blend(Field.Box(1.74f, 1.1f, 1.2f, 0.5f).At(0f, 0.82f, 0f), 0.06f);

    private object? modelMaking;

    public string Name => name;

    public float Size => size;

    public Color[] Flavours { get; } = Array.ConvertAll(flavours, flavour => Color.Rgb(flavour));

    /// <summary>The colour of straps, rim and lock.</summary>
    public uint Metal { get; init; } = Gold;

    public bool HasStraps { get; init; } = true;

    /// <summary>What is set into the lock, facing +Z; a keyhole unless it is given.</summary>
    public Shape Emblem { get; init; } = (Ball(0.06f, 0.06f, 0.03f).Up(0.03f) + Box(0.06f, 0.14f, 0.04f).Up(-0.05f)).Paint(Ink);

    /// <summary>Jelly that flops about: ears, fins, wings.</summary>
    public Field? Floppy { get; init; }

    /// <summary>Painted things that ride on the jelly.</summary>
    public Shape Trim { get; init; } = Shape.Empty;

    /// <summary>Degrees that its brows frown. With none it has no brows.</summary>
    public float Frown { get; init; }

    // Made once, on whichever thread asks first: the picture of a chest has its model made on another thread.
    public SoftModel Model => LazyInitializer.EnsureInitialized(ref field, ref modelMaking, () => new SoftModel(new SoftRecipe(Parts())
    {
        Spacing = 0.21f * size,
        Cell = 0.045f * size,
        Firmness = 24f,
        Poise = 5f,
        Paint = body => body.Paint(Color.White),
        Finish = skin => skin.Slot(0) + Fittings().Scale(size),
    }));

    /// <summary>The point of the chest's front at that place.</summary>
    public static Vector3 Front(float x, float y) => Surface(new Vector3(x, y, 0f), Vector3.UnitZ);

    /// <summary>A cord that runs round the chest at a height.</summary>
    public static Shape Girdle(float y, float radius) => Cord(new Vector3(0f, y, 0f), Vector3.UnitX, Vector3.UnitZ, radius);

    /// <summary>A flat band over the lid and down both sides.</summary>
    public static Shape Strap(float x) =>
        Cord(new Vector3(x, Seam, 0f), Vector3.UnitY, Vector3.UnitZ, 0.045f).At(-x, 0f, 0f).Scale(2.3f, 1f, 1f).At(x, 0f, 0f);

    private static Shape Cord(Vector3 middle, Vector3 across, Vector3 along, float radius) =>
        Tube(t => Surface(middle, across * -MathF.Cos(t * MathF.Tau) + along * MathF.Sin(t * MathF.Tau)), _ =>
            radius, steps: 56);

    private static Vector3 Surface(Vector3 inside, Vector3 direction)
    {
        Vector3 outside = inside + direction * Reach;
        for (int i = 0; i < 12; i++)
        {
            Vector3 middle = (inside + outside) / 2f;
            (inside, outside) = Hull.Distance(middle) < 0f ? (middle, outside) : (inside, middle);
        }

        return inside;
    }

    private SoftPart[] Parts() => Floppy is null
        ? [new(Hull.Scale(size))]
        : [new(Hull.Scale(size)), new(Floppy.Scale(size)) { Firmness = 1.3f, Melt = 0.07f }];

    private Shape Fittings()
    {
        Shape metal = Girdle(Seam, 0.075f) + Girdle(0.09f, 0.07f) + Box(0.36f, 0.4f, 0.16f, bevel: 0.07f, steps: 3)
            .At(Front(0f, Seam - 0.08f));
        if (HasStraps)
            metal += (Strap(0.6f) + Ball(0.05f, sides: 10).At(Front(0.6f, 0.33f) + Vector3.UnitZ * 0.035f)).MirrorX();
        return Join(metal.Paint(Metal), Emblem.At(Front(0f, Seam - 0.08f) + Vector3.UnitZ * 0.085f), Eye().MirrorX(), Trim);
    }

    private Shape Eye()
    {
        Shape eye = Join(
            Ball(0.185f, 0.215f, 0.06f).Paint(Ink),
            Ball(0.16f, 0.19f, 0.09f).At(0f, 0f, 0.01f).Paint(Color.White),
            Ball(0.1f, 0.12f, 0.05f).At(-0.02f, -0.015f, 0.07f).Paint(Ink),
            Ball(0.035f, sides: 8).At(0.01f, 0.04f, 0.11f).Paint(Color.White));
        if (Frown != 0f)
            eye += Capsule(0.045f, 0.38f).AlongX().Turn(0f, 0f, Frown).At(0f, 0.17f, 0.07f).Paint(Ink);
        return eye.Turn(-18f, 0f, 0f).At(Front(0.25f, 0.97f));
    }
}
