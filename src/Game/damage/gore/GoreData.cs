namespace Quorvix.Pelmora.Damage;

/// <summary>One kind of burst: how many pieces of which kinds, and how hard they are blown apart.</summary>
public sealed class GoreData : LibraribleObject
{
    /// <summary>Kinds of which a burst takes a few at random, each at most once.</summary>
    public IReadOnlyList<GoreEntityType> Singles { get; set; } = [];

    /// <summary>Kinds that fill the burst up, in turn.</summary>
    public IReadOnlyList<GoreEntityType> Multis { get; set; } = [];

    public int Quantity { get; set; }

    public int TakeSingles { get; set; } = 3;

    /// <summary>The radius of the ball in which the pieces appear.</summary>
    public float ClusterSize { get; set; } = 1f;

    public float Force { get; set; } = 500f;

    public float Radius { get; set; } = 0.75f;

    /// <summary>A fixed composition, for whoever wants the same pieces every time. Bursts draw their own.</summary>
    public IReadOnlyList<GoreEntityType> Result { get; set; } = [];

    public IReadOnlyList<GoreEntityType> GetGoreEntityTypes() => Result;

    /// <exception cref="GoreException">There is nothing to fill the burst up with.</exception>
    public List<GoreEntityType> GetRandomizedEntityTypes()
    {
        List<GoreEntityType> kinds = [.. Singles.OrderBy(_ => Chance.Value).Take(TakeSingles)];
        if (kinds.Count < Quantity && Multis.Count == 0)
            throw new GoreException($"'{Name}' wants {Quantity} pieces and has no kinds to fill up with.");

        for (var i = 0; kinds.Count < Quantity; i++)
            kinds.Add(Multis[i % Multis.Count]);
        return kinds;
    }
}
