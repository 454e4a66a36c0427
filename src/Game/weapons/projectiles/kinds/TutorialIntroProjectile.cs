namespace Quorvix.Pelmora.Weapons;

/// <summary>The bullet of the first launch's cinematic.</summary>
public sealed class TutorialIntroProjectile : StabProjectile;
