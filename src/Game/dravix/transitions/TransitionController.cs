namespace Quorvix.Dravix;

/// <summary>Plays the transitions on and below its object. The latest request decides: it stops the one before it.</summary>
public sealed class TransitionController : Component, ITransitionController
{
    private readonly List<Routine> children = [];
    private ITransition[]? items;
    private Transition latestTransition = Transition.TransitionOut;
    private Transition lastBegun = Transition.TransitionOut;
    private Routine? running;
    private int request;

    public event Action<Transition>? Begin;

    public event Action<Transition>? Completed;

    /// <summary>The transition last asked for, whether or not it has begun.</summary>
    public Transition Heading => latestTransition;

    private ITransition[] Items => items ??= FindAllInChildren<ITransition>();

    public void Refresh() => items = FindAllInChildren<ITransition>();

    public void Instant(Transition transition)
    {
        if (!Accept(transition, out int own) || !RaiseBegin(transition, own))
            return;

        foreach (ITransition item in Items)
            item.Instant(transition);
        Completed?.Invoke(transition);
    }

    public IEnumerator Sequence(Transition transition, float time = 0, float? customDuration = null, bool blockScreen = true)
    {
        if (StartSequence(transition, time, customDuration, blockScreen) is { } routine)
            yield return routine;
    }

    public void SequenceAndForget(Transition transition, float? customDuration = null, bool blockScreen = true) =>
        StartSequence(transition, 0, customDuration, blockScreen);

    public void SequenceAndDelayedForget(Transition transition, float time, float? customDuration = null) =>
        StartSequence(transition, time, customDuration, blockScreen: true);

    protected override void OnCreate() => Refresh();

    // Stopping a routine runs its finally blocks, so the blocker is let go however the steps end.
    private static IEnumerator Blocking(bool blocks, object steps)
    {
        if (blocks)
            BlockingScreen.PushTransition();
        try
        {
            yield return steps;
        }
        finally
        {
            if (blocks)
                BlockingScreen.PopTransition();
        }
    }

    private Routine? StartSequence(Transition transition, float time, float? customDuration, bool blockScreen)
    {
        // An inactive object runs no routines, and nobody would see them.
        if (!SceneObject.ActiveInHierarchy)
            Instant(transition);
        return Accept(transition, out int own)
            ? running = StartRoutine(Play(transition, own, time, customDuration, blockScreen))
            : null;
    }

    private IEnumerator Play(Transition transition, int own, float time, float? customDuration, bool blockScreen)
    {
        yield return Blocking(blockScreen, Yielders.Seconds(time));
        if (!RaiseBegin(transition, own))
            yield break;

        foreach (ITransition item in Items)
            children.Add(StartRoutine(Blocking(blockScreen || Items.Length > 1, item.Sequence(transition, customDuration))));
        for (int i = 0; i < children.Count; i++)
            yield return children[i];

        children.Clear();
        Completed?.Invoke(transition);
    }

    private bool Accept(Transition transition, out int own)
    {
        own = request;
        if (transition == latestTransition || IsDestroyed)
            return false;

        latestTransition = transition;
        own = ++request;
        running?.Stop();
        children.ForEach(child => child.Stop());
        children.Clear();

        // Hiding and showing at once restarts a view: it must hear of the hide, or it would be switched on twice.
        return transition != Transition.TransitionIn || lastBegun != Transition.TransitionIn
            || RaiseBegin(Transition.TransitionOut, own);
    }

    /// <summary>Answers false when a listener has made a newer request.</summary>
    private bool RaiseBegin(Transition transition, int own)
    {
        lastBegun = transition;
        Begin?.Invoke(transition);
        return own == request && !IsDestroyed;
    }
}
