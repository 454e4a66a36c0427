namespace Quorvix.Dravix;

/// <summary>A button that reports when it becomes usable or unusable.</summary>
public sealed class UIButton : Button
{
    public event Action<bool>? OnInteractable;

    protected override void OnStateChanged(SelectableState state)
    {
        if (state is SelectableState.Normal or SelectableState.Disabled)
            OnInteractable?.Invoke(state == SelectableState.Normal);
    }
}
