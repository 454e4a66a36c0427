namespace Quorvix.Pelmora.Weapons;

/// <summary>A stage that a bullet reaches by distance: from there on it hurts more, and shows it.</summary>
public readonly record struct TravelOverTimeChanges(float Distance, float DmgIncrease, ParticleEffectType Effect);
