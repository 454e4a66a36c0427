/*
 * Fixes the starting order of transition components: OnCreateTransition runs first, then Instant
 * applies DefaultTransition.
 */
namespace Quorvix.Dravix;

/// <summary>A transition component that starts in the end state of its default transition.</summary>
public abstract class AbstractTransition : Component, ITransition
{
    public Transition DefaultTransition { get; set; } = Transition.TransitionOut;

    public abstract void Instant(Transition transition);

    public abstract IEnumerator Sequence(Transition transition, float? customDuration = null);

    protected virtual void OnCreateTransition()
    {
    }

    protected virtual void OnDestroyTransition()
    {
    }

    /// <summary>
    /// Sealed, so a subclass prepares itself in the hook and cannot skip the first Instant, which
    /// may need what the hook fetched.
    /// </summary>
    protected sealed override void OnCreate()
    {
        OnCreateTransition();
        Instant(DefaultTransition);
    }

    protected sealed override void OnDestroy() => OnDestroyTransition();
}
