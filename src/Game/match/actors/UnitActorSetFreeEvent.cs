namespace Quorvix.Pelmora.Match;

/// <summary>The game time at which a character was knocked limp, and the force that did it.</summary>
public readonly record struct UnitActorSetFreeEvent(float Time, Vector3 Force);
