namespace Quorvix.Pelmora.HubScreens;

/// <summary>Tells the button and the portrait of a <see cref="BuyCharacterWidget"/> whether to beckon.</summary>
public sealed class CharacterPinataButtonAnimator : Component
{
    public const string CanAfford = "canAfford";

    public Animator ButtonAnim { get; set; } = null!;
    public Animator PortraitAnim { get; set; } = null!;

    public void SetAffordableAnimationState(bool active)
    {
        ButtonAnim.SetBool(CanAfford, active);
        PortraitAnim.SetBool(CanAfford, active);
    }

    public void DebugSetAnimationState() => SetAffordableAnimationState(!PortraitAnim.GetBool(CanAfford));
}
