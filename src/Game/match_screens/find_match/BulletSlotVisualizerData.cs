namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What one card of the reel shows.</summary>
public readonly record struct BulletSlotVisualizerData(
    Projectile Projectile, Sprite? Background, Sprite? Icon, string Level, string Damage);
