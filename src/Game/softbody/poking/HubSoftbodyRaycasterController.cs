/*
 * Switches a SoftbodyRaycaster on and off and hands it the explosion data for the current context.
 * A routine started in OnEnable waits for the stage service and then subscribes to it. From there
 * on, spawns and despawns drive IsActivated and context changes drive SetPreset, while OnFrame
 * sets IsReceiving on its own. OnDisable takes the subscriptions back.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Allows poking while the stage shows a soft body and no message covers it, as hard as the stage's context asks.</summary>
public sealed class HubSoftbodyRaycasterController : Component
{
    private int softbodyCount;

    public SoftbodyRaycaster SoftbodyRaycaster { get; set; } = null!;
    public Context DefaultPreset { get; set; } = Context.Hub;
    public SoftbodyRaycasterPreset[] Presets { get; set; } = [];

    /// <summary>A context without a preset gets the default one; if that has none either, the poke stays as it is.</summary>
    public void SetPreset(Context context)
    {
        if ((PresetOf(context) ?? PresetOf(DefaultPreset == Context.None ? Context.Hub : DefaultPreset)) is { } data)
            SoftbodyRaycaster.SetExplosionParameters(data);
    }

    protected override void OnCreate()
    {
        SoftbodyRaycaster.IsActivated = false;
        SetPreset(DefaultPreset);
    }

    protected override void OnEnable()
    {
        SoftbodyRaycaster.OnHitSoftbody += HubCharacterLocator.Service.RaiseOnSoftBodyTap;
        StartRoutine(JoinStage());
    }

    protected override void OnFrame() =>
        SoftbodyRaycaster.IsReceiving = ViewLocator.Service.Get<IOverlayMessagesView>() is not { IsShowing: true };

    protected override void OnDisable()
    {
        // Comes first, so that a JoinStage still waiting cannot subscribe after this component has
        // left the stage.
        StopAllRoutines();
        SoftbodyRaycaster.OnHitSoftbody -= HubCharacterLocator.Service.RaiseOnSoftBodyTap;
        if (UI3DLocator.Service is not { } stage)
            return;
        stage.OnSoftbodySpawned -= OnSoftbodySpawned;
        stage.OnSoftbodyDespawned -= OnSoftbodyDespawned;
        stage.OnContextChanged -= SetPreset;
        stage.HubSoftbodyRaycasterController = null;
    }

    private IEnumerator JoinStage()
    {
        yield return RoutineWait.Until(() => UI3DLocator.Service != null);
        UI3DService stage = UI3DLocator.Service!;
        stage.OnSoftbodySpawned += OnSoftbodySpawned;
        stage.OnSoftbodyDespawned += OnSoftbodyDespawned;
        stage.OnContextChanged += SetPreset;
        stage.HubSoftbodyRaycasterController = this;
    }

    /// <summary>
    /// The index tells a missing entry, which must come back as null, from the default value of the
    /// struct. None never matches, and the first of several equal contexts wins.
    /// </summary>
    private ExplosionInspectorData? PresetOf(Context context) =>
        Array.FindIndex(Presets, preset => preset.Context == context && context != Context.None) is >= 0 and int index
            ? Presets[index].Data
            : null;

    private void OnSoftbodySpawned() => SoftbodyRaycaster.IsActivated = ++softbodyCount > 0;

    /// <summary>
    /// Held at zero, so a despawn whose spawn came before the subscription does not swallow the
    /// next spawn: 0 stays 0, and the next spawn makes 1 and switches the poke on.
    /// </summary>
    private void OnSoftbodyDespawned() => SoftbodyRaycaster.IsActivated = (softbodyCount = Math.Max(softbodyCount - 1, 0)) > 0;
}
