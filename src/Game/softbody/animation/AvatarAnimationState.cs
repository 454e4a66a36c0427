namespace Quorvix.Pelmora.Softbody;

/// <summary>The character's condition, which picks the variant of an animation.</summary>
public enum AvatarAnimationState
{
    None = 0,
    Default = 2,
    Hurt = 4,
    Dead = 5,
}
