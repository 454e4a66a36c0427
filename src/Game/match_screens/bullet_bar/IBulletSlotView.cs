namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// The row of the player's bullet cards, with the skip button. An index is a place in the bullet selection, whichever slot
/// its card is shown in.
/// </summary>
public interface IBulletSlotView : IView
{
    /// <summary>With the index of the card, current or not.</summary>
    event Action<int>? OnBulletClicked;

    event Action? OnSkipClicked;

    void HideAllBullets();

    void AnimatePickup(int index);

    void SetInfoIconVisible(int index, bool value);

    Task SetBulletSelectionAsync(BulletSelection selection);

    void ReleaseBulletSelection();

    /// <summary>Notes the index of the current bullet. Nothing moves until <see cref="ArrangeSlots"/>.</summary>
    void SetOffset(int offset);

    /// <summary>New players do not see the button, whatever is asked.</summary>
    void SetSkipButtonVisible(bool value);

    void ArrangeSlots();

    /// <summary>Has the skip button call for attention when the next bullet is much better than the current one.</summary>
    void RefreshSkipTween();

    void SetHasSkipped();

    /// <summary>Moves the cards one slot forward. The offset is to be changed only afterwards.</summary>
    Task AnimateStepAsync();

    void SetSkipButtonState(SkipBulletPrice state);

    void SetBulletAvailable(int index, bool value);

    /// <summary>Answers a press on a waiting card, which cannot fire: the skip button's bubble tells how to change
    /// bullets, or, where there is no skip, the card that fires swells.</summary>
    void PointToCurrentBullet();

    Vector3[] GetSkipButtonViewportCorners();

    void ShowSkipTutorialOverlay(string text);

    void HideSkipTutorialOverlay();
}
