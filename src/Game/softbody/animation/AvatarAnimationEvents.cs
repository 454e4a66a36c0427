namespace Quorvix.Pelmora.Softbody;

/// <summary>Tells the face and the voice which animation a character has begun.</summary>
public sealed class AvatarAnimationEvents
{
    public event Action? OnCelebrationPlay;

    public void RaiseOnAvatarAnimationPlay(AvatarAnimation animation) => GetAnimationAction(animation)?.Invoke();

    public Action? GetAnimationAction(AvatarAnimation animation) =>
        animation == AvatarAnimation.Celebration ? OnCelebrationPlay : null;
}
