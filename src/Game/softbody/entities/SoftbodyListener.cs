/*
 * Keeps a subclass's Subscribe and Unsubscribe calls in pairs although spawning and enabling come
 * in any order. The spawn and enable callbacks each hand Listen the wanted state, and it acts only
 * on a change.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A dependency that listens to its body or solver for as long as it is both spawned and enabled.</summary>
public abstract class SoftbodyListener : Component, ISoftbodyDependency
{
    private bool isListening;

    protected SoftbodyActor Softbody { get; private set; } = null!;

    protected SoftbodySolver Solver { get; private set; } = null!;

    protected bool IsSpawned { get; private set; }

    public virtual void SetSoftbody(SoftbodyActor softbody) => Softbody = softbody;

    public virtual void OnSpawned(SoftbodySolver solver)
    {
        (Solver, IsSpawned) = (solver, true);
        // Solver is already set, so Subscribe can use it. A component spawned while disabled
        // subscribes later, in OnEnable.
        Listen(Enabled);
    }

    public virtual void OnDespawn()
    {
        IsSpawned = false;
        Listen(false);
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected override void OnEnable() => Listen(IsSpawned);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listen)
    {
        // A disable followed by a despawn asks for false twice, and the second request ends here.
        if (listen == isListening)
            return;

        isListening = listen;
        if (listen)
            Subscribe();
        else
            Unsubscribe();
    }
}
