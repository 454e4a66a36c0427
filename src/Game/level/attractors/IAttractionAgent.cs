namespace Quorvix.Pelmora.Attractors;

/// <summary>One hit's lure. An attractor that does not know its kind is left alone.</summary>
public interface IAttractionAgent
{
    void TryAttract(IAttractor attractor, IEnumerable<IAttractable> attractables);
}
