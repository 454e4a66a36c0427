namespace Quorvix.Pelmora.HubScreens;

/// <summary>A framed offer of a character, lively while the player can afford it and grey while not.</summary>
public sealed class BuyCharacterWidget : AbstractWidget
{
    private GraphicMaterial imageMaterial;

    public enum UiB
    {
        None = 0,
        Title1Outline = 1,
        BuyCharacterButton = 2,
        Title2Outline = 3,
        BuyCharacterWidget = 4,
        CannotAffordTooltip = 5,
        Title1 = 6,
        Title2 = 7,
        FrameImage = 8,
        PriceOutline = 9,
    }

    public GraphicMaterial GrayscaleMaterial { get; set; } = GraphicMaterial.Greyscale;
    public Button BuyButton => Bindings.Get<Button>(UiB.BuyCharacterButton);

    public override void OnWidgetCreated() => imageMaterial = Bindings.Get<Image>(UiB.FrameImage).Material;

    /// <summary>Only the look changes: the button still takes a tap, so that it can say what is missing.</summary>
    public void SetInteractable(bool isInteractable)
    {
        // First, because waking up is when the frame's own material is noted.
        SceneObject.SetActive(true);
        Bindings.Get<Image>(UiB.FrameImage).Material = isInteractable ? imageMaterial : GrayscaleMaterial;
        Require<CharacterPinataButtonAnimator>().SetAffordableAnimationState(isInteractable);
    }

    public void SetCostText(string text) => Bindings.Get<OutlinedTextField>(UiB.PriceOutline).Text = text;

    public void ShowUnaffordableCharacterTooltip() => Bindings.Get<TooltipWidget>(UiB.CannotAffordTooltip).Show();
}
