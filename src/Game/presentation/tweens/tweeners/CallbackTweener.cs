namespace Quorvix.Pelmora.Presentation;

/// <summary>Calls back at its place in the sequence.</summary>
public sealed class CallbackTweener : ITweener
{
    public Action? Callback { get; set; }

    /// <summary>The one transition in which it calls; <see cref="Transition.None"/> for both.</summary>
    public Transition Restriction { get; set; }

    public SequencingType Sequencing { get; set; }

    public float SecondsAtPosition { get; set; }

    public Tween CreateTween(Transition transition, TransitionBehaviour transitionBehaviour) =>
        Tween.Sequence().AppendCallback(Restriction == Transition.None || Restriction == transition ? Callback : null);

    public void SetState(Transition transition)
    {
    }
}
