namespace Quorvix.Dravix;

/// <summary>Plays all transitions of a view together. A request for the transition last asked for is ignored.</summary>
public interface ITransitionController
{
    /// <summary>After the delay, before anything moves.</summary>
    event Action<Transition>? Begin;

    /// <summary>Not raised for a transition that was overtaken.</summary>
    event Action<Transition>? Completed;

    void Refresh();

    void Instant(Transition transition);

    /// <param name="time">A delay in scaled seconds. Even 0 lasts until the next frame.</param>
    IEnumerator Sequence(Transition transition, float time = 0, float? customDuration = null, bool blockScreen = true);

    void SequenceAndForget(Transition transition, float? customDuration = null, bool blockScreen = true);

    void SequenceAndDelayedForget(Transition transition, float time, float? customDuration = null);
}
