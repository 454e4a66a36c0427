namespace Quorvix.Dravix;

/// <summary>
/// Takes the back key while this is enabled, for an overlay that no view shows, so that the key never reaches the screen
/// under it: it hands the key to <see cref="Trigger"/>, or without one lets it do nothing.
/// </summary>
public sealed class BackTriggerWhileEnabled : Component, IBackTrigger
{
    public IBackTrigger? Trigger { get; set; }

    public bool IsInteractable => Trigger?.IsInteractable ?? true;

    public void Handle() => Trigger?.Handle();

    protected override void OnEnable() => BackWatcherProxy.Add(this);

    protected override void OnDisable() => BackWatcherProxy.Remove(this);
}
