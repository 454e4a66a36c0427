/*
 * Checks the bullet collection screen, its evolution slots and the rule for affordable unlocks
 * against a live hub. Each test first puts cards, coins or unlocks into the shared progress and
 * wallet, and the screen tests then open the view through Show, so it is built from that state.
 * Presses and timed runs drive it from there, and the asserts read the view and the progress data.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class BulletCollectionTests : BulletScreenFixture
{
    [Fact]
    public void The_collection_pads_its_sections_keeps_its_tab_and_leads_to_an_unlocked_bullet()
    {
        Progress.BulletManager.UnlockBullet(Projectile.Crate);
        BulletView view = Show();
        SpecialBulletButton[] special = view.FindAllInChildren<SpecialBulletButton>();
        Assert.Equal((48, Projectile.Revolver), (special.Length, special[^1].Projectile));

        Press(view.UnselectedTabButtons.Single(button => button.BulletTab == BulletView.BulletTab.Environment));
        Escape();
        // The result is dropped, so the lines below read the first visit's view and need the hub
        // to show that same instance again.
        Show();

        Assert.Equal([9, 9, 9], view.FindAllInChildren<EnvironmentSection>().Select(section => section.Transform.ChildCount - 1));
        // Fillers bring a section to at least nine cells, then to a multiple of three: 4 takes 5,
        // 10 takes 2, 12 takes none.
        Assert.Equal([9, 5, 0, 2, 1, 0], new[] { 0, 4, 9, 10, 11, 12 }.Select(BulletView.FillersFor));
        // Only the crate was unlocked above, so this press must leave the collection open.
        Press(Arena(Projectile.FuelCan));
        Test.Run(1f);
        Assert.True(view.IsVisible);
        Press(Arena(Projectile.Crate));
        UntilShown<IBulletInfoView>();

        EnvironmentBulletButton Arena(Projectile kind) =>
            view.FindAllInChildren<EnvironmentBulletButton>().Single(cell => cell.Projectile == kind);
    }

    [Fact]
    public void Before_the_first_evolution_only_a_bullet_that_is_ready_can_be_chosen()
    {
        Give(Projectile.Chair, level: 0, cards: 5);

        BulletView view = Show();

        Assert.Equal([(Projectile.Chair, true)], view.FindAllInChildren<SpecialBulletButton>()
            .Where(cell => cell.Button.Interactable).Select(cell => (cell.Projectile, cell.Onboarding.ActiveSelf)));
        Assert.Equal([false, false], view.UnselectedTabButtons.Select(tab => tab.Button.Interactable));
    }

    [Fact]
    public void The_slots_evolve_the_current_level_at_its_price_and_present_it()
    {
        BulletProgressionData chair = Give(Projectile.Chair, level: 1, cards: 7);
        Wallet.EarnCurrency(CurrencyType.Coin, 800);
        var row = Test.Catalog.Get<Template>(BulletScreenContent.EvolutionSlots).Instantiate(Show().Transform).Require<BulletEvolutionSlots>();
        row.SetProgress(Projectile.Chair);
        Assert.Equal((1, "New evolution! 7/10", false), (row.SelectedSlot, row.UpgradeText.Text, row.UpgradeButton.Interactable));

        // Three more cards make the ten that level 1 asks for.
        chair.CurrentCardAmount += 3;
        row.SetProgress(Projectile.Chair);
        Press(row.UpgradeButton);
        Test.Run(2f);

        // The evolution costs 750, which leaves 50 of the 800 coins.
        Assert.Equal((2, 50, 2), (chair.CurrentLevel, Wallet.GetCurrency(CurrencyType.Coin), row.SelectedSlot));
        Assert.True(RewardLocator.Service.IsPresenting);
    }

    [Fact]
    public void Only_the_first_section_with_a_locked_bullet_counts_as_affordable()
    {
        var data = new BulletUnlockData
        {
            SectionSize = 2,
            GetAll = [(Projectile.Knife, 1), (Projectile.Bomb, 100), (Projectile.Anvil, 50)],
        };
        Wallet.EarnCurrency(CurrencyType.Coin, 50);
        // The knife at 1 coin must already be unlocked for this to hold. The bomb at 100 keeps the
        // first section locked and out of reach, so the anvil in the second is not considered.
        Assert.False(data.HaveAffordable());

        Progress.BulletManager.UnlockBullet(Projectile.Bomb);
        // With the first section complete the anvil counts, and a price equal to the 50 coins held
        // is affordable.
        Assert.True(data.HaveAffordable());
    }

    private BulletView Show()
    {
        HubNavigation.Open<IBulletView>(tapTag: null);

        // The hub's pictures are let go after a delay, and the runner waits for all that a test itself has started.
        Test.Run(2f);
        return (BulletView)UntilShown<IBulletView>();
    }
}
