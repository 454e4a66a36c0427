namespace Quorvix.Pelmora.Attractors;

/// <summary>A lure for up to that many swarms within the range.</summary>
public sealed record MosquitoAttractionAgent(float Range, int MaxCount) : IAttractionAgent
{
    public void TryAttract(IAttractor attractor, IEnumerable<IAttractable> attractables) =>
        (attractor as IMosquitoAttractor)?.TryAttract(this, attractables.OfType<IMosquitoAttractable>());
}
