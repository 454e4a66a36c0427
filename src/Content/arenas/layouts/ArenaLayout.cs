namespace Quorvix.Pelmora.Content;

/// <summary>One entry of a file in content/arenas: where the two fighters stand, and what stands round them.</summary>
public sealed class ArenaLayout
{
    /// <summary>Between the fighters, who stand to either side of x = 0.</summary>
    public required float Distance { get; init; }

    /// <summary>How far above the ground the local player starts: on a roof, a deck or an elevator.</summary>
    public float Left { get; init; }

    /// <summary>The same for the opponent.</summary>
    public float Right { get; init; }

    /// <summary>How far a fighter may be knocked back and stay there. From further off it walks back.</summary>
    public float RoomBehind { get; init; } = 3f;

    /// <summary>The same towards the middle.</summary>
    public float RoomAhead { get; init; } = 2.5f;

    /// <summary>Whether the world's trail runs through the arena.</summary>
    public bool Trail { get; init; } = true;

    public Hill[] Hills { get; init; } = [];
    public ArenaPiece[] Pieces { get; init; } = [];

    public IEnumerable<Hill> AllHills =>
        Hills.SelectMany(hill => hill.Mirror ? [hill, hill with { X = -hill.X }] : new[] { hill });

    public float GroundAt(float x, float z) => AllHills.Select(hill => hill.HeightAt(x, z)).DefaultIfEmpty().Max();
}
