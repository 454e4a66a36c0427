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

    /// <summary>While a press is being handled, so that what it shows can tell a press from a state set from outside.</summary>
    public bool IsHandlingClick { get; private set; }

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
        IsHandlingClick = true;
        try
        {
            HandleButtonClick();
        }
        finally
        {
            IsHandlingClick = false;
        }

        Interact?.Invoke(this);
    }
}
