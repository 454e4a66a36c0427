namespace Quorvix.Pelmora.Damage;

/// <summary>
/// Plays an effect over an element of the interface, through a camera that draws particles. It owns the effect for life, and
/// fetches another when a change of scene has destroyed that one.
/// </summary>
public sealed class UiParticleEffectPlayerComponent : Component
{
    private IParticleEffect? particleEffect;
    private Camera? sourceCamera;
    private Camera? targetCamera;
    private int renderLayer;
    private bool hasStarted;
    private bool isRenewing;
    private Action? waitingPlay;

    /// <summary>The stack that draws the element.</summary>
    public CameraStackType SourceStack
    {
        get;
        set => (field, sourceCamera) = (value, null);
    } = CameraStackType.UI;

    /// <summary>The stack that draws the effect.</summary>
    public CameraStackType TargetStack
    {
        get;
        set
        {
            (field, targetCamera) = (value, null);
            if (hasStarted)
                renderLayer = CameraStackUtils.StackToRenderLayers[value];
        }
    } = CameraStackType.UI3DOverlay;

    public ParticleEffectType ParticleEffectType
    {
        get;
        set
        {
            field = value;
            if (hasStarted)
                HoldParticleEffectAsync().Forget();
        }
    }

    /// <summary>How far in front of the target camera the effect is put.</summary>
    public float ZPos { get; set; } = 10f;

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether an effect played on enabling stays on the element as it moves.</summary>
    public bool FollowTransform { get; set; }

    public Camera? SourceCamera => sourceCamera = sourceCamera.IfAlive() ?? CameraLocator.Service.GetCamera(SourceStack);

    public Camera? TargetCamera => targetCamera = targetCamera.IfAlive() ?? CameraLocator.Service.GetCamera(TargetStack);

    public bool HasReferences => SourceCamera is not null && TargetCamera is not null && particleEffect.IsAlive();

    public void Play() => PlayParticleEffect();

    public void Stop()
    {
        waitingPlay = null;
        particleEffect.IfAlive()?.Stop();
    }

    public void Clear() => particleEffect.IfAlive()?.Clear();

    public void PlayParticleEffect() => ReadyEffect(PlayParticleEffect)?.PlayAtPosition(GetConvertedPosition());

    public void PlayParticleEffectFollowTransform() =>
        ReadyEffect(PlayParticleEffectFollowTransform)?.PlayUpdatePosition(ContinueUpdating, GetConvertedPosition);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlayOnEnableAsync(FollowTransform).Forget();
    }

    protected override void OnStart()
    {
        renderLayer = CameraStackUtils.StackToRenderLayers[TargetStack];
        hasStarted = true;
        HoldParticleEffectAsync().Forget();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => GiveBack();

    /// <param name="play">Tried again once a destroyed effect has been replaced.</param>
    private IParticleEffect? ReadyEffect(Action play)
    {
        // The service is cleared between hub and match, and the reward screen outlives both.
        if (particleEffect is not null && !particleEffect.IsAlive())
        {
            GiveBack();
            isRenewing = true;
            HoldParticleEffectAsync().Forget();
        }

        if (isRenewing && IsActiveAndEnabled)
            waitingPlay = play;
        if (!HasReferences || !IsActiveAndEnabled)
            return null;
        particleEffect!.SetRenderLayer(renderLayer);
        return particleEffect;
    }

    private bool ContinueUpdating() => !IsDestroyed;

    private Vector3 GetConvertedPosition() =>
        CameraStackUtils.ConvertWorldPosition(sourceCamera!, targetCamera!, Transform.Position, ZPos);

    private async Task HoldParticleEffectAsync()
    {
        IParticleEffect? fetched = await FetchParticleEffect();
        Action? play = waitingPlay;
        GiveBack();
        (particleEffect, isRenewing, waitingPlay) = (fetched, false, null);
        play?.Invoke();
    }

    private async Task<IParticleEffect?> FetchParticleEffect()
    {
        ParticleEffectType type = ParticleEffectType;
        if (type == ParticleEffectType.None)
            return null;
        await Wait.Until(() => IsDestroyed || ParticleLocator.Service is not null);
        if (IsDestroyed)
            return null;

        IParticleService service = ParticleLocator.Service!;
        await service.PrewarmAsync(type, 1, secureAmount: true);
        return IsDestroyed ? null : service.GetParticleEffect(type);
    }

    private async Task PlayOnEnableAsync(bool followTransform)
    {
        await Wait.Until(() => IsDestroyed || particleEffect is not null);
        if (followTransform)
            PlayParticleEffectFollowTransform();
        else
            PlayParticleEffect();
    }

    private void GiveBack()
    {
        if (particleEffect is null)
            return;
        Stop();
        ParticleLocator.Service?.ReturnParticleEffect(particleEffect);
        particleEffect = null;
    }
}
