namespace Quorvix.Dravix;

/// <summary>Lets the back key press a button, whenever a finger could.</summary>
public sealed class BackButtonTrigger : Component, IBackTrigger
{
    private bool blocked;

    public Button Button { get; set; } = null!;

    public bool IsInteractable => Button.IsAlive() && Button.Interactable && Button.IsActiveAndEnabled;

    public void SetBlocked(bool value) => blocked = value;

    public void Handle()
    {
        if (IsInteractable && !BlockingScreen.IsBlocking && !blocked)
            Button.Click();
    }
}
