namespace Quorvix.Pelmora.Presentation;

/// <summary>One entry of a <see cref="TweenController"/>.</summary>
public interface ITweener
{
    SequencingType Sequencing { get; }

    /// <summary>The time at which an inserted tween starts.</summary>
    float SecondsAtPosition { get; }

    Tween CreateTween(Transition transition, TransitionBehaviour transitionBehaviour);

    /// <summary>Puts the target into the transition's end state.</summary>
    void SetState(Transition transition);
}
