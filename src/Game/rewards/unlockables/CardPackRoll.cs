namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards rolled for one bullet (none when no bullet qualified), with how the bullet stood at the roll.</summary>
public readonly record struct CardPackRoll(Projectile Projectile, int Amount, bool IsNew, BulletLevel Level);
