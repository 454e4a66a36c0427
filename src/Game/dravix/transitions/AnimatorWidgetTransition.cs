namespace Quorvix.Dravix;

/// <summary>Plays one animator state while its view is shown, and stops the animator when the view goes.</summary>
public sealed class AnimatorWidgetTransition : Component, ITransition
{
    public Animator Animator { get; set; } = null!;

    public string StateName { get; set; } = "";

    public int AnimatorLayer { get; set; }

    public float NormalizedTime { get; set; }

    public void Instant(Transition transition)
    {
        if (transition == Transition.TransitionIn)
            Animator.Play(StateName, AnimatorLayer, NormalizedTime);
        else
            Animator.Stop();
    }

    public IEnumerator Sequence(Transition transition, float? customDuration = null)
    {
        Instant(transition);
        yield break;
    }
}
