using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Level;

/// <summary>What all hazards share: they report contacts, and take one victim from inside their volume.</summary>
public abstract class TurnHazard : TouchedProp, IHazard
{
    /// <summary>The little toss with which a victim's pieces leave a hazard.</summary>
    protected static readonly Vector3 GoreToss = new(0f, 0.2f, 0f);

    public event Action<HazardTriggerEvent>? OnTriggerEntered;

    public ParticleEffectType TextEffect { get; set; }
    public Transform TextEffectTarget { get; set; } = null!;

    public bool Activated { get; private set; }

    public abstract bool Contains(Vector3 point);

    public bool CanAffect(IHazardTarget target) =>
        IsActiveAndEnabled && (AnyInside(target, TargetContext.Moving) || AnyInside(target, TargetContext.Still));

    public bool Activate(IHazardTarget target, TargetContext context, [NotNullWhen(true)] out HazardSequence? sequence)
    {
        sequence = null;
        if (IsDestroyed || Activated || !ShouldTrigger(target, context))
            return false;

        Activated = true;
        OnActivated(target);
        sequence = token => PlayAsync(target, token);
        return true;
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision) => Report(collision, entered: true);

    public override void OnSoftbodyCollisionExit(SoftbodyCollisionData collision) => Report(collision, entered: false);

    protected abstract bool ShouldTrigger(IHazardTarget target, TargetContext context);

    protected virtual void OnActivated(IHazardTarget target)
    {
    }

    /// <summary>The kill. A cancelled token hurries it to its end; the hazard's destruction breaks it off.</summary>
    protected abstract Task PlayAsync(IHazardTarget target, CancellationToken token);

    protected bool AnyInside(IHazardTarget target, TargetContext context) =>
        target.GetBoundsCheckPositions(context).Any(Contains);

    protected ValueTask NextStep() => Wait.PhysicsStep(DestroyToken);

    /// <summary>Calls back with the time passed, once in every physics step of the duration.</summary>
    protected async Task EachStepAsync(float duration, Action<float> step, CancellationToken token)
    {
        for (float time = 0f; time < duration && !token.IsCancellationRequested; time += Time.PhysicsDelta)
        {
            step(time);
            await NextStep();
        }
    }

    protected async Task PauseAsync(float seconds, CancellationToken token)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, DestroyToken);
        await Wait.Seconds(seconds, either.Token);
    }

    protected async Task LaterAsync(float seconds, Action action, CancellationToken token)
    {
        await PauseAsync(seconds, token);
        action();
    }

    /// <summary>The calm view, brought in on the place where the victim is taken rather than left across the arena.</summary>
    protected static void HoldCameraStill(Transform place) => CameraLocator.Service.Controller?.Film(CameraAngle.Still, place);

    /// <summary>
    /// The cameras keep the place where the victim is taken in the picture, and no longer its body: one that falls through
    /// the floor may roll on out of sight beneath it, far from where it is then burst.
    /// </summary>
    protected static void FrameVictimAt(IHazardTarget target, Transform place)
    {
        if (ActorLocator.Service.TryGetUnit(target.SceneObject, out var unit)
            && unit.Target?.SceneObject.Find<SoftbodyCameraTarget>() is { } follower)
            follower.Target = place;
    }

    protected override void OnDestroy() => OnTriggerEntered = null;

    private void Report(SoftbodyCollisionData collision, bool entered)
    {
        if (collision.GetSoftbodyEntity() is { } entity)
            OnTriggerEntered?.Invoke(new HazardTriggerEvent(this, entity.SceneObject, entered));
    }
}
