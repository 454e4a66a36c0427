namespace Quorvix.Engine.UI;

/// <summary>A control that can be pressed. It needs a graphic that is a raycast target, on its object or below.</summary>
public abstract class Selectable : UiComponent, IPressHandler
{
    private bool isHeld;

    /// <summary>
    /// Raised when <see cref="State"/>, <see cref="IsHovered"/> or <see cref="Interactable"/> may have changed.
    /// </summary>
    public event Action? LookChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether the control answers now: it is enabled, interactable, and no group above forbids it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    public SelectableState State { get; private set; }
    public bool IsHovered { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        RefreshState();
        if (IsInteractable)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        RefreshState();
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClicked();
    }

    void IPressHandler.OnHoverChanged(bool isOver)
    {
        IsHovered = isOver;
        RefreshState();
    }

    internal void RefreshState(bool announce = false)
    {
        if (!IsActiveAndEnabled)
            return;
        SelectableState before = State;
        State = !IsInteractable ? SelectableState.Disabled : isHeld ? SelectableState.Pressed : SelectableState.Normal;
        if (announce || State != before)
            OnStateChanged(State);
        LookChanged?.Invoke();
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected virtual void OnClicked()
    {
    }

    /// <summary>Also called whenever the control is enabled.</summary>
    protected virtual void OnStateChanged(SelectableState state)
    {
    }

    protected override void OnEnable() => RefreshState(announce: true);

    protected override void OnDisable() => (isHeld, IsHovered) = (false, false);
}
