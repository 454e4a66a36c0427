namespace Quorvix.Pelmora.Softbody;

/// <summary>A failure in a character's animation.</summary>
public sealed class AvatarAnimationException(string message, Exception? inner = null) : Exception(message, inner);
