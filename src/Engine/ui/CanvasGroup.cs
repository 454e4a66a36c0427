namespace Quorvix.Engine.UI;

/// <summary>Fades, greys or switches off a whole tree. Alpha 0 alone does not stop clicks.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1f;

    /// <summary>When off, the pointer passes through the whole tree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When off, the controls of the tree still catch the pointer but do nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsActiveAndEnabled)
                return;
            foreach (Selectable control in FindAllInChildren<Selectable>())
                control.RefreshState();
        }
    } = true;

    public bool Greyscale { get; set; }

    /// <summary>The product of the alphas of all groups on and above an object.</summary>
    public static float AlphaOf(Transform? transform) =>
        transform is null ? 1f : (On(transform)?.Alpha ?? 1f) * AlphaOf(transform.Parent);

    internal static bool CatchesPointer(Transform? transform) =>
        transform is null || (On(transform) is not { BlocksRaycasts: false } && CatchesPointer(transform.Parent));

    internal static bool AllowsInteraction(Transform? transform) =>
        transform is null || (On(transform) is not { Interactable: false } && AllowsInteraction(transform.Parent));

    protected override void OnEnable() => RectTransform.Group = this;

    protected override void OnDisable() => RectTransform.Group = null;

    private static CanvasGroup? On(Transform transform) => (transform as RectTransform)?.Group;
}
