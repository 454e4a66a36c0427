namespace Quorvix.Dravix;

/// <summary>One part of how a view comes and goes.</summary>
public interface ITransition
{
    /// <summary>Plays the transition. The routine is stopped where it is when a newer request overtakes it.</summary>
    IEnumerator Sequence(Transition transition, float? customDuration = null);

    /// <summary>Jumps to the transition's end state.</summary>
    void Instant(Transition transition);
}
