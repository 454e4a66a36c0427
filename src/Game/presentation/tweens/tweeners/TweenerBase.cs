/*
 * Picks the start and end values for a transition, puts the target at the start and has the
 * subclass tween it to the end. TweenController calls CreateTween for each entry while it builds a
 * sequence, so targets jump before their turn comes. SetState skips the tween and sets the end
 * value at once.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Animates one target between two values. The target jumps to its start value when the tween is made.</summary>
public abstract class TweenerBase<TTarget, TValue> : ITweener
    where TTarget : class
    where TValue : struct
{
    /// <summary>
    /// Must be set before CreateTween or SetState is called.
    /// </summary>
    public TTarget Target { get; set; } = null!;

    public TValue From { get; set; }

    public TValue To { get; set; }

    public float SecondsDuration { get; set; }

    public bool RandomDelay { get; set; }

    public float SecondsDelay { get; set; }

    /// <summary>The least and the most delay, used with <see cref="RandomDelay"/>.</summary>
    public Vector2 RandomSecondsDelay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public SequencingType Sequencing { get; set; }

    public float SecondsAtPosition { get; set; }

    /// <summary>
    /// Going out from 0 to 1 with Reverse gives a tween from 1 to 0. Rewind keeps 0 to 1 in both
    /// directions, since the controller plays the sequence backwards, and it ignores RandomDelay.
    /// </summary>
    public Tween CreateTween(Transition transition, TransitionBehaviour transitionBehaviour) => transitionBehaviour switch
    {
        TransitionBehaviour.Reverse => Create(
            GetValues(transition), RandomDelay ? Chance.Range(RandomSecondsDelay.X, RandomSecondsDelay.Y) : SecondsDelay),
        TransitionBehaviour.Rewind => Create((From, To), SecondsDelay),
        _ => throw new NotImplementedException($"Transition behaviour {transitionBehaviour} is unknown."),
    };

    public void SetState(Transition transition) => Prepare(Target, GetValues(transition).End);

    protected abstract void Prepare(TTarget target, TValue value);

    protected abstract Tween CreateTween(TTarget target, TValue value, float secondsDuration);

    /// <summary>
    /// Anything but TransitionIn counts as going out.
    /// </summary>
    private (TValue Start, TValue End) GetValues(Transition transition) =>
        transition == Transition.TransitionIn ? (From, To) : (To, From);

    private Tween Create((TValue Start, TValue End) values, float delay)
    {
        // CreateTween is handed the end value only, so the start must already be on the target.
        Prepare(Target, values.Start);
        return CreateTween(Target, values.End, SecondsDuration).WithDelay(delay).WithEase(Ease);
    }
}
