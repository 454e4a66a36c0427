namespace Quorvix.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Runs the listeners as a click does, without asking whether the button is interactable.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClicked() => Click();
}
