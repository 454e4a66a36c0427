namespace Quorvix.Pelmora.Softbody;

/// <summary>The clip of one animation for one condition of the character.</summary>
public readonly record struct AvatarAnimationEntry(AvatarAnimationState State, AnimationClip Clip);
