namespace Quorvix.Pelmora.Attractors;

/// <summary>A character as the things lured to it see it.</summary>
public interface IPlayerAttractorHandler : IMosquitoAttractor
{
    IDamageReceiver DamageReceiver { get; }
}
