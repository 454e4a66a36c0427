namespace Quorvix.Pelmora.Match;

/// <summary>What a query can ask of a bullet.</summary>
public enum ProjectileProperty
{
    IsLive = 0,
    CanShootSecondary = 1,
}
