namespace Quorvix.Pelmora.Presentation;

/// <summary>What a character on the stage plays: once, or held as its override, after a delay.</summary>
public sealed record ContextAnimation(AvatarAnimation Animation, float SecondsDelay = 0f, bool PlayOnce = false);
