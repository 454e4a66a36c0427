namespace Quorvix.Dravix;

/// <summary>Gives the button on its object a behaviour.</summary>
public abstract class AbstractButton : Component
{
    /// <summary>After every click has been handled.</summary>
    public event Action<AbstractButton>? Interact;

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    private Button Button => field ??= Require<Button>();

    protected abstract void HandleButtonClick();

    protected abstract void OnCreateInteractable();

    protected abstract void OnDestroyInteractable();

    protected sealed override void OnCreate()
    {
        Button.Clicked += OnClick;
        OnCreateInteractable();
    }

    protected sealed override void OnDestroy()
    {
        OnDestroyInteractable();
        Button.Clicked -= OnClick;
    }

    private void OnClick()
    {
        HandleButtonClick();
        Interact?.Invoke(this);
    }
}
