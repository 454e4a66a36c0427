namespace Quorvix.Pelmora.App;

/// <summary>Plays the intro cinematic.</summary>
public sealed class AppIntroState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        yield return Views.ShowSequence<IBlackoutView>(0.5f);
    }
}
