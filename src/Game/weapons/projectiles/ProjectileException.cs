namespace Quorvix.Pelmora.Weapons;

/// <summary>Logged when a bullet cannot get what it needs to fly.</summary>
public sealed class ProjectileException(string message) : Exception(message);
