namespace Quorvix.Dravix;

/// <summary>Lets the back key send the application to the background.</summary>
public sealed class BackMinimizeAppTrigger : Component, IBackTrigger
{
    public bool IsInteractable => true;

    public void Handle() => Platform.Minimise();
}
