namespace Quorvix.Pelmora.Attractors;

/// <summary>The swarms on one attractor.</summary>
public interface IMosquitoAttraction : IAttraction
{
    /// <summary>Takes in more swarms, and answers the attraction to keep.</summary>
    IMosquitoAttraction Combine(IEnumerable<IMosquitoAttractable> attractables);
}
