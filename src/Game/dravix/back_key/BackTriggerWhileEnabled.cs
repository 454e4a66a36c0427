namespace Quorvix.Dravix;

/// <summary>
/// Hands the back key to a trigger while this is enabled: for an overlay that no view shows, so that the key closes it
/// rather than the screen under it.
/// </summary>
public sealed class BackTriggerWhileEnabled : Component
{
    public IBackTrigger Trigger { get; set; } = null!;

    protected override void OnEnable() => BackWatcherProxy.Add(Trigger);

    protected override void OnDisable() => BackWatcherProxy.Remove(Trigger);
}
