namespace Quorvix.Dravix;

/// <summary>Closes what can be closed, and otherwise minimises the application.</summary>
public sealed class BackConditionalTrigger : Component, IBackTrigger
{
    public BackButtonTrigger CloseAction { get; set; } = null!;

    public BackMinimizeAppTrigger MinimizeAppAction { get; set; } = null!;

    public bool IsInteractable => true;

    public void Handle()
    {
        if (CloseAction.IsInteractable)
            CloseAction.Handle();
        else
            MinimizeAppAction.Handle();
    }
}
