namespace Quorvix.Pelmora.Attractors;

/// <summary>A swarm, which stays for good with the first character that it is lured to.</summary>
public interface IMosquitoAttractable : IAttractable
{
    /// <summary>For each turn.</summary>
    int Damage { get; }

    bool CanAttractTo(IMosquitoAttractor attractor);

    void AttractTo(IMosquitoAttractor attractor);
}
