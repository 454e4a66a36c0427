namespace Quorvix.Pelmora.Devtools;

/// <summary>A volume that reports whatever enters it.</summary>
public sealed class StageEventTrigger : Component, ITriggerEnter
{
    public event Action? OnTrigger;

    public void OnTriggerEntered(Collider other) => OnTrigger?.Invoke();
}
