namespace Quorvix.Pelmora.Weapons;

/// <summary>The kind that a bullet becomes during a match, and the hits it takes.</summary>
public readonly record struct Promote(Projectile PromoteProjectile, int PointsNeeded);
