/*
 * Listens to the avatar's celebration event while enabled and plays the cheer at the object's
 * position of that moment; the event source is looked up once, on creation.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Has a character cheer when its celebration begins.</summary>
public sealed class PlayerAnimationAudio : Component
{
    private AvatarAnimationEvents animationEvents = null!;

    public void PlayCelebration() => GameAudio.PlayCelebration(Transform.Position);

    protected override void OnCreate() => animationEvents = Require<AvatarAnimations>().Events;

    protected override void OnEnable() => animationEvents.OnCelebrationPlay += PlayCelebration;

    protected override void OnDisable() => animationEvents.OnCelebrationPlay -= PlayCelebration;
}
