namespace Quorvix.Pelmora.Attractors;

/// <summary>What has been lured to one attractor.</summary>
public interface IAttraction
{
    /// <summary>Acts once, after a turn.</summary>
    IEnumerator Step();
}
