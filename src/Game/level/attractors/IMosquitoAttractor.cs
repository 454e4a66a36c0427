namespace Quorvix.Pelmora.Attractors;

/// <summary>Something that swarms can be lured to.</summary>
public interface IMosquitoAttractor : IAttractor
{
    /// <summary>Where the swarms sit.</summary>
    Vector3 AttractionPoint { get; }

    void TryAttract(MosquitoAttractionAgent agent, IEnumerable<IMosquitoAttractable> attractables);
}
