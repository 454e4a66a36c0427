/*
 * Keeps the parts around a button in step with whether it can be used: objects are switched on or
 * off, images and labels take one of two colours. SetVisuals does this once at creation, then on
 * each OnInteractable event until the component is destroyed.
 */
namespace Quorvix.Dravix;

/// <summary>Dims and hides parts of a button while it cannot be used.</summary>
public sealed class InteractableButtonVisuals : Component
{
    /// <summary>
    /// A light grey at about half opacity, since 128 / 255 is roughly 0.5.
    /// </summary>
    private static readonly Color Dimmed = Color.Rgb(0xC8C8C8, 128 / 255f);

    public UIButton Button { get; set; } = null!;

    public SceneObject[] Objects { get; set; } = [];

    public Image[] Images { get; set; } = [];

    public Color ActiveImageColor { get; set; } = Color.White;

    public Color InActiveImageColor { get; set; } = Dimmed;

    public Label[] Texts { get; set; } = [];

    public Color ActiveTextColor { get; set; } = Color.White;

    public Color InActiveTextColor { get; set; } = Dimmed;

    public void SetVisuals(bool interactable)
    {
        foreach (SceneObject item in Objects)
            item.SetActive(interactable);
        foreach (Image image in Images)
            image.Color = interactable ? ActiveImageColor : InActiveImageColor;
        foreach (Label text in Texts)
            text.Color = interactable ? ActiveTextColor : InActiveTextColor;
    }

    protected override void OnCreate()
    {
        // The event tells only of state changes, so the starting state is read from the button.
        SetVisuals(Button.Interactable);
        Button.OnInteractable += SetVisuals;
    }

    protected override void OnDestroy() => Button.OnInteractable -= SetVisuals;
}
