namespace Quorvix.Pelmora.Match;

/// <summary>Fades to black, so that nobody sees the match taken apart.</summary>
public sealed class StandardModeOutroState : StandardModeRoutineState
{
    private const float FadeSeconds = 0.5f;

    protected override IEnumerator Enumerator()
    {
        // A development match has no black screen.
        if (Views.Get<IBlackoutView>() is not { } blackout)
            yield break;

        blackout.ShowDotsOnNext();
        yield return Views.ShowSequence<IBlackoutView>(FadeSeconds);
    }
}
