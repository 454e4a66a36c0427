namespace Quorvix.Pelmora.Presentation;

/// <summary>A designer's list of tweeners, played as one sequence in or out. It runs at most one sequence at a time.</summary>
public sealed class TweenController : Component
{
    // Short of the very end, where the sequence would count as finished.
    private const float RewindMargin = 0.001f;

    private TweenSequence? finalSequence;

    public List<ITweener> Sequence { get; set; } = [];

    public TransitionBehaviour TransitionBehaviour { get; set; }

    public LoopType LoopType { get; set; }

    /// <summary>0 and 1 play once; <see cref="Tween.Endless"/> never ends.</summary>
    public int Loops { get; set; }

    public TweenSequence Play(Transition transition)
    {
        Stop();
        return finalSequence = CreateSequence(Sequence, transition);
    }

    /// <summary>Leaves the targets where they are.</summary>
    public void Stop() => finalSequence?.Kill();

    /// <summary>Puts every target into the transition's end state. A running sequence goes on.</summary>
    public void Instant(Transition transition)
    {
        foreach (ITweener tweener in Sequence)
            tweener.SetState(transition);
    }

    public TweenSequence CreateSequence(IEnumerable<ITweener> sources, Transition transition)
    {
        TweenSequence sequence = Tween.Sequence().WithLoops(Loops, LoopType).LinkTo(SceneObject);
        foreach (ITweener tweener in sources)
            Place(sequence, tweener, tweener.CreateTween(transition, TransitionBehaviour));

        if (transition == Transition.TransitionOut && TransitionBehaviour == TransitionBehaviour.Rewind)
        {
            sequence.Seek(sequence.TotalDuration - RewindMargin);
            sequence.PlayBackwards();
        }

        return sequence;
    }

    protected override void OnDisable() => Stop();

    private static TweenSequence Place(TweenSequence sequence, ITweener tweener, Tween tween) => tweener.Sequencing switch
    {
        SequencingType.Append => sequence.Append(tween),
        SequencingType.Insert => sequence.Insert(tweener.SecondsAtPosition, tween),
        SequencingType.Join => sequence.Join(tween),
        _ => throw new NotImplementedException($"Sequencing {tweener.Sequencing} is unknown."),
    };
}
