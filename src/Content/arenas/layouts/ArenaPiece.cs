namespace Quorvix.Pelmora.Content;

/// <summary>One thing of the kit in a layout. Unturned, it shows its front to the viewer, who looks along +Z.</summary>
public sealed record ArenaPiece
{
    /// <summary>Its name in the world's <see cref="PieceKit"/>.</summary>
    public required string Kind { get; init; }

    public float X { get; init; }

    /// <summary>Above the ground at that place.</summary>
    public float Y { get; init; }

    public float Z { get; init; }

    /// <summary>In degrees. At 90 a piece on the right faces the middle.</summary>
    public float Turn { get; init; }

    public float Scale { get; init; } = 1f;

    /// <summary>Width, height and depth, for the kinds that are made to measure.</summary>
    public Vector3? Size { get; init; }

    /// <summary>In place of the world's accent, for the kinds that take it.</summary>
    public Color? Color { get; init; }

    /// <summary>Where something that moves goes, measured from where it starts.</summary>
    public Vector3[] Stops { get; init; } = [];

    /// <summary>How many stand in a row, each a <see cref="Step"/> from the last.</summary>
    public int Count { get; init; } = 1;

    public Vector3 Step { get; init; }

    /// <summary>Whether the other half of the arena has the same.</summary>
    public bool Mirror { get; init; }

    public IEnumerable<ArenaPiece> Copies()
    {
        for (int i = 0; i < Count; i++)
        {
            var copy = this with { X = X + Step.X * i, Y = Y + Step.Y * i, Z = Z + Step.Z * i };
            yield return copy;
            if (Mirror)
                yield return copy with
                {
                    X = -copy.X,
                    Turn = -Turn,
                    Stops = [.. Stops.Select(stop => stop with { X = -stop.X })]
                };
        }
    }
}
