/*
 * Turns a slot's stars, its place in the row and its lock into one SlotState, from which its looks
 * and IsClaimable follow. SetState is the way in: it stores the numbers, works out CurrentState
 * and then calls SetVisuals, which reads it. Selection stands apart, as SetSelected touches
 * neither the state nor the text.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>One level of a bullet in a row of <see cref="BulletEvolutionSlots"/>, with its progress in tenths.</summary>
public sealed class BulletEvolutionSlot : UiComponent
{
    public const int FullStars = 10;

    private const float Height = 156f;
    private const float MaxedHeight = 100f;

    private int stars;
    private bool isCurrent;

    public enum SlotState
    {
        Locked = 0,
        Unlocked = 1,
        CurrentAndClaimable = 2,
        Claimable = 3,
        Current = 4,
    }

    public Button Button { get; set; } = null!;
    public SceneObject Current { get; set; } = null!;
    public SceneObject Selected { get; set; } = null!;
    public SceneObject Claimable { get; set; } = null!;
    public SceneObject Padlock { get; set; } = null!;
    public Label ValueText { get; set; } = null!;
    public Image BgPlate { get; set; } = null!;
    public Color CurrentTextColor { get; set; }
    public Color NotCurrentTextColor { get; set; }
    public Color UnLockedColor { get; set; }
    public Color LockedColor { get; set; }

    public SlotState CurrentState { get; private set; }
    public bool IsClaimable => CurrentState is SlotState.CurrentAndClaimable or SlotState.Claimable;

    /// <summary>
    /// Built on each read from what SetState last stored: with 7 stars it ends in 7/10, and
    /// isCurrent chooses the words before it.
    /// </summary>
    public string Status =>
        $"{(isCurrent ? GameLocalization.Bullets.GetButtonNewEvolution() : GameLocalization.Bullets.GetButtonEvolution())} {Fraction}";

    private string Fraction => $"{stars}/{FullStars}";

    /// <summary>Answers whether the slot can be claimed.</summary>
    public bool SetState(int stars, bool isCurrent, bool isLocked, bool isMaxed)
    {
        (this.stars, this.isCurrent) = (stars, isCurrent);
        // isMaxed changes only the text and the height, not the state: a maxed current slot with 0
        // stars is still Current.
        ValueText.Text = isMaxed ? "" : Fraction;
        RectTransform.Height = isMaxed ? MaxedHeight : Height;
        // The lock outranks the rest. On an open slot 10 stars make the current level
        // CurrentAndClaimable, 7 make it Current, and 0 on a level already passed give Unlocked.
        CurrentState = (isLocked, stars >= FullStars, isCurrent) switch
        {
            (true, _, _) => SlotState.Locked,
            (_, true, true) => SlotState.CurrentAndClaimable,
            (_, true, false) => SlotState.Claimable,
            (_, false, true) => SlotState.Current,
            _ => SlotState.Unlocked,
        };
        SetVisuals();
        return IsClaimable;
    }

    public void SetSelected(bool isSelected) => Selected.SetActive(isSelected);

    private void SetVisuals()
    {
        bool isLocked = CurrentState == SlotState.Locked;
        bool showsCurrent = CurrentState is SlotState.Current or SlotState.CurrentAndClaimable;
        Current.SetActive(showsCurrent);
        Claimable.SetActive(IsClaimable);
        Padlock.SetActive(isLocked);
        ValueText.SceneObject.SetActive(!isLocked);
        ValueText.Color = showsCurrent ? CurrentTextColor : NotCurrentTextColor;
        BgPlate.Color = isLocked ? LockedColor : UnLockedColor;
    }
}
