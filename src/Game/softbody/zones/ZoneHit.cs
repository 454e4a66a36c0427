namespace Quorvix.Pelmora.Softbody;

/// <summary>What the zone of a particle makes of a hit.</summary>
public readonly record struct ZoneHit(float DamageFactor, float ForceMultiplier, float UpwardsModifier, bool IsHead);
