/*
 * Advances a copy of the animator list in each OnAnimate, so that Add and Remove can change the
 * list during the pass. Animators add themselves when enabled and leave when disabled.
 */
namespace Quorvix.Engine.Animation;

/// <summary>Advances the enabled animators once a frame.</summary>
internal sealed class AnimationRunner : HostSystem
{
    private readonly List<Animator> animators = [];
    private readonly List<Animator> due = [];

    public static AnimationRunner Current => Host.System<AnimationRunner>();

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public override void OnAnimate()
    {
        // Clips and their events switch other animators on and off.
        due.AddRange(animators);
        foreach (Animator animator in due)
        {
            // Caught per animator, so that one failure does not keep the rest from advancing.
            try
            {
                // The copy can still hold an animator that an earlier one switched off in this
                // pass.
                if (animator.IsActiveAndEnabled)
                    animator.Advance(animator.Unscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        due.Clear();
    }
}
