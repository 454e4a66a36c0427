namespace Quorvix.Pelmora.Softbody;

/// <summary>A character died, from a hit on the head or elsewhere.</summary>
public sealed record AvatarDeathEvent(Avatar Avatar, bool HeadShot);
