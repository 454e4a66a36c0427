/*
 * Plays a state and completes when its normalized time reaches one or the animator has moved to
 * another state.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Awaits the clips of the win-streak row.</summary>
internal static class AnimatorPlayback
{
    public static Task PlayThroughAsync(this Animator animator, string state)
    {
        animator.Play(state);
        return Wait.Until(() => animator.GetState() is var now && (now.Name != state || now.NormalizedTime >= 1f), animator.DestroyToken);
    }
}
