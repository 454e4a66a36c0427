namespace Quorvix.Pelmora.Level;

/// <summary>A button that whatever enters its trigger presses, once.</summary>
public sealed class ExternalButton : Component, ITriggerEnter
{
    private bool activated;

    public event Action? Activated;

    /// <summary>The part that moves: pressed, it lies at its parent's origin.</summary>
    public Transform Button { get; set; } = null!;

    public void OnTriggerEntered(Collider other)
    {
        if (activated)
            return;

        activated = true;
        Button.LocalPosition = Vector3.Zero;
        Activated?.Invoke();
    }
}
