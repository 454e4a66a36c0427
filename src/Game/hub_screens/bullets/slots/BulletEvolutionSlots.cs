/*
 * Shows a bullet's progress over a row of slots and evolves it from there. SetProgress stores the
 * bullet and runs Setup, which sets every slot's state before SelectSlot, because the button is
 * then drawn from those states. Evolve ends in Setup too, so the row is read afresh whether or not
 * the evolution went through.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>A bullet's levels as a row of slots, with a button that evolves the selected one at the usual price.</summary>
public sealed class BulletEvolutionSlots : Component
{
    private Projectile projectile;

    public UIButton UpgradeButton { get; set; } = null!;
    public Label UpgradeText { get; set; } = null!;
    public BulletEvolutionSlot[] Slots { get; set; } = [];

    public int SelectedSlot { get; private set; }

    private BulletProgressionData Progression => BulletUpgradeHelper.ProgressionOf(projectile);

    public void SetProgress(Projectile kind)
    {
        projectile = kind;
        Setup();
    }

    public void SelectSlot(int slot)
    {
        // An index outside the row clears every highlight but leaves SelectedSlot as it was, so
        // that it still points at a slot.
        for (int i = 0; i < Slots.Length; i++)
            Slots[i].SetSelected(i == slot);
        if (slot >= 0 && slot < Slots.Length)
            SelectedSlot = slot;
        SetUpgradeButton();
    }

    protected override void OnCreate()
    {
        foreach ((int index, BulletEvolutionSlot slot) in Slots.Index())
            slot.Button.Clicked += () => SelectSlot(index);
        UpgradeButton.Clicked += Evolve;
    }

    protected override void OnDestroy() => UpgradeButton.Clicked -= Evolve;

    private void Setup()
    {
        int level = Progression.CurrentLevel;
        (int cards, int needed) = Progression.GetCurrentUpgradeNumbers();

        // Cards count towards the current level only, so no other slot has stars.
        int stars = needed == 0 ? 0 : Math.Min(cards, needed) * BulletEvolutionSlot.FullStars / needed;
        // The stars are rounded down: 7 cards of 20 give 7 * 10 / 20 = 3, and only a full set
        // gives 10.
        for (int i = 0; i < Slots.Length; i++)
            Slots[i].SetState(i == level ? stars : 0, isCurrent: i == level, isLocked: i > level, isMaxed: needed == 0);
        SelectSlot(level);
    }

    private void SetUpgradeButton()
    {
        // Needs at least one slot. The button goes when the last level is current and not
        // claimable, or when the selected level is still ahead.
        UpgradeButton.SceneObject.SetActive(
            Slots[^1].CurrentState != BulletEvolutionSlot.SlotState.Current && Progression.CurrentLevel >= SelectedSlot);
        UpgradeButton.Interactable = Slots[SelectedSlot].IsClaimable;
        UpgradeText.Text = Slots[SelectedSlot].Status;
    }

    private void Evolve()
    {
        if (BulletUpgradeHelper.IsReady(Progression, out int cost) && BulletUpgradeHelper.Evolve(projectile, cost))
        {
            // SelectedSlot is read before Setup moves it to the new level.
            RewardLocator.Service.AddEvolutionCard(projectile, (BulletLevel)SelectedSlot, baseAmount: 0, totalAmount: 0, isNew: false);
            RewardLocator.Service.PresentRewards().Forget();
        }

        Setup();
    }
}
