namespace Quorvix.Dravix;

/// <summary>Sets the triggers of the animator on its object. A sequence does not wait for the clip to play out.</summary>
public sealed class AnimatorTransition : AbstractTransition
{
    public const string In = "TransitionIn";
    public const string Out = "TransitionOut";
    public const string InInstant = "TransitionInInstant";
    public const string OutInstant = "TransitionOutInstant";

    private static readonly string[] Triggers = [In, Out, InInstant, OutInstant];

    private Animator animator = null!;
    private Transition lastTransition;

    public override void Instant(Transition transition) =>
        Trigger(transition, transition == Transition.TransitionIn ? InInstant : OutInstant);

    public override IEnumerator Sequence(Transition transition, float? customDuration = null)
    {
        string trigger = transition == Transition.TransitionIn ? In : Out;
        if (!Trigger(transition, trigger))
            yield break;

        yield return null;
        foreach (AnimationClip clip in animator.Controller?.Clips ?? [])
        {
            if (clip.Name == trigger)
                yield return null;
        }
    }

    protected override void OnCreateTransition() => animator = Require<Animator>();

    private bool Trigger(Transition transition, string trigger)
    {
        if (transition == lastTransition)
            return false;

        // A trigger that is still waiting could be served after this one and undo it.
        lastTransition = transition;
        Array.ForEach(Triggers, animator.ResetTrigger);
        animator.SetTrigger(trigger);
        return true;
    }
}
