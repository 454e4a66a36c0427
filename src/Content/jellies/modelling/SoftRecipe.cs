namespace Quorvix.Pelmora.Content;

/// <summary>All that a designer says about a soft body. <see cref="SoftModel"/> works out the rest.</summary>
public sealed record SoftRecipe(params IReadOnlyList<SoftPart> Parts)
{
    /// <summary>A body of one piece: an organ, a blob.</summary>
    public SoftRecipe(Field shape) : this(new SoftPart(shape))
    {
    }

    /// <summary>
    /// The distance between particles. A third of its thickness suits a small blob; halving it makes five times as many.
    /// </summary>
    public float Spacing { get; init; } = 0.125f;

    /// <summary>How fast a dent springs back, in radians a second.</summary>
    public float Firmness { get; init; } = 46f;

    /// <summary>How fast the body as a whole remembers its pose. Low lets it flop; high makes it a rubber toy.</summary>
    public float Poise { get; init; } = 4f;

    /// <summary>Places that get a particle whatever else does, such as joints.</summary>
    public IReadOnlyList<Vector3> Seeds { get; init; } = [];

    /// <summary>Paints the melted body.</summary>
    public Func<Field, Field> Paint { get; init; } = body => body;

    /// <summary>The last touches to the meshed skin: a printed face, whiskers, buttons. They bend with the body.</summary>
    public Func<Shape, Shape> Finish { get; init; } = skin => skin;

    /// <summary>The size of the skin's triangles; a third of the spacing unless set.</summary>
    public float? Cell { get; init; }

    /// <summary>Names particles for the game, given the particles as placed.</summary>
    public Func<SoftParticles, IEnumerable<SolverParticleGroup>> Groups { get; init; } = _ => [];
}
