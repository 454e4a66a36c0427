/*
 * Drives the bullet screen through its hints, a guided evolution, the damage overlay and sorting.
 * An early save first looks around without cards, which ends with a grant of cards and coins, and
 * then checks that the hub points at the bullets. A late save instead goes on after the guide to
 * evolve Legendary and to fetch cards for NearlyReady. The order matters, since each part leaves
 * the wallet, the cards and the open screen as the next one needs them.
 */
using PanelB = Quorvix.Pelmora.HubScreens.BulletEvoProgressWidget.UiB;
using StatsB = Quorvix.Pelmora.HubScreens.SpecialBulletInfoStats.UiB;
using UiB = Quorvix.Pelmora.HubScreens.BulletInfoView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Follows the guide through a first evolution and reads the damage. On the late save it goes on to evolve a legendary
/// bullet into a new look, watch its film, and fetch cards with an advertisement.
/// </summary>
internal sealed class BulletsTour : Tour
{
    private const Projectile Legendary = Projectile.MiniNuke;
    private const Projectile NearlyReady = Projectile.Knife;

    /// <summary>
    /// Looked up at each use, so no step holds on to a view from an earlier opening.
    /// </summary>
    private static BulletInfoView Screen => (BulletInfoView)ViewLocator.Service.Require<IBulletInfoView>();
    private static BulletEvoProgressWidget Panel => Screen.BulletEvoProgressWidget;

    public override void Take(Tester tester, bool lateSave)
    {
        if (!lateSave)
        {
            // Has to come first: the cards and coins it grants at its end are what makes the hub
            // point at the bullets in LookAtHand.
            LookAroundWithoutCards(tester);
            LookAtHand(tester);
        }

        Open(tester, "bullets-guide");
        FollowGuide(tester);
        if (lateSave)
        {
            GrowLegendary(tester);
            FetchCards(tester);
        }

        Sort(tester);
        Leave(tester);
    }

    /// <summary>
    /// Lists only bullets that have evolved at least once, as in "RubberDuck:1", so a lost
    /// evolution changes the text.
    /// </summary>
    public override string Kept() => string.Join(',', Progress.BulletManager.GetStatisticsForUnlockedSpecialBullets()
        .Where(bullet => bullet.ProgressionData.CurrentLevel > 0).Select(bullet => $"{bullet.Type}:{bullet.ProgressionData.CurrentLevel}"));

    /// <summary>
    /// Single throws if the bullet has no cell or more than one, so a missing cell fails at once.
    /// </summary>
    private static SpecialBulletButton Cell(Projectile kind) => Screen.Cells.Single(cell => cell.Projectile == kind);

    private static void Open(Tester tester, string picture)
    {
        tester.Click(Hub, HubView.UiB.BulletLibraryWidget);
        tester.Look<IBulletInfoView>(picture, afterSeconds: 1.8f);
    }

    private static void Leave(Tester tester)
    {
        tester.Press(Key.Escape);
        new HubVisitor(tester).ReachHub();
    }

    private static void ClickCell(Tester tester, Projectile kind)
    {
        tester.ScrollTo(Cell(kind).SceneObject);
        tester.Click(Cell(kind));
    }

    // The hub finds the waiting evolution when it comes back into use, as it does after the settings.
    private static void LookAtHand(Tester tester)
    {
        tester.Click(Hub, HubView.UiB.SettingsButton);
        tester.Pass(0.5f);
        Leave(tester);
        tester.Look<IHubView>("hub-bullets-hand", afterSeconds: 0.8f);
        tester.Check(Hub.Bound(HubView.UiB.BulletUpgradeOnboarding).ActiveSelf, "The hub did not point at the bullets.");
    }

    // Ends by handing the player what a few chests would.
    private static void LookAroundWithoutCards(Tester tester)
    {
        Open(tester, "bullets");
        tester.Click(Panel.EvolutionToolTipButton);
        tester.Look<IBulletInfoView>("bullets-cards-missing", afterSeconds: 0.3f);
        tester.Click(Screen.SpecialBulletInfoStats, StatsB.RarityOutline);
        tester.Look<IBulletInfoView>("bullets-rarity", afterSeconds: 0.3f);
        ClickCell(tester, Projectile.Bomb);
        tester.Look<IBulletInfoView>("bullets-locked", afterSeconds: 0.6f);
        // Asks for full opacity, so a hint that is still fading after the wait fails as well.
        tester.Check(Screen.Bound(UiB.TooltipSpecialBulletLocked).Require<CanvasGroup>().Alpha == 1f, "A locked bullet gave no hint.");
        ClickCell(tester, Projectile.GreenBottle);
        tester.Look<IBulletInfoView>("bullets-unavailable", afterSeconds: 0.6f);
        tester.Check(Screen.Bound(UiB.TooltipSpecialBulletUnavailable).Require<CanvasGroup>().Alpha == 1f,
            "A bullet owned without a card gave no hint.");
        Leave(tester);

        BulletUpgradeHelper.ProgressionOf(Projectile.RubberDuck).EarnCards(5, Projectile.RubberDuck);
        Progress.WalletManager.EarnCurrency(CurrencyType.Coin, 250);
        // Brings the last seen amount level with the balance, so the 250 coins leave no difference
        // between the two.
        Progress.WalletManager.SetLastSeen(CurrencyType.Coin, Progress.WalletManager.GetCurrency(CurrencyType.Coin));
    }

    private static void FollowGuide(Tester tester)
    {
        // This Escape must leave the bullet screen open, because Evolve reads the selected bullet
        // from it next.
        tester.Press(Key.Escape);
        Evolve(tester, "bullets-evolved");
        tester.Look<IBulletInfoView>("bullets-guide-damage", afterSeconds: 2.6f);
        ReadDamage(tester, "bullets-damage");
        tester.Check(!Screen.Bound(UiB.BulletOnboarding).ActiveSelf, "The guide did not end.");
    }

    private static void Evolve(Tester tester, string? picture = null)
    {
        BulletProgressionData progression = BulletUpgradeHelper.ProgressionOf(Screen.Selected);
        // Copied before the click, because progression changes with the evolution and would
        // otherwise be compared with itself.
        int level = progression.CurrentLevel;
        tester.Click(Panel.EvolutionButton);
        tester.Pass(1.6f);
        tester.Check(progression.CurrentLevel == level + 1, "The bullet did not evolve.");
        // The label counts from one while levels count from zero: a bullet that evolves from level
        // 0 to 1 must show "2".
        tester.Check(Panel.Bound(PanelB.LevelNumber).Require<Label>().Text == $"{level + 2}", "The panel shows the old level.");
        if (picture != null)
            tester.Look<IBulletInfoView>(picture, afterSeconds: 0f);
    }

    private static void ReadDamage(Tester tester, string picture)
    {
        tester.Click(Panel, PanelB.DamageButton);
        tester.Look<IBulletInfoView>(picture);
        tester.Press(Key.Escape);
        tester.Pass(0.5f);
        // Both halves matter: the overlay has to be gone, and the screen beneath it has to be
        // still open.
        tester.Check(Screen.IsVisible && !Screen.Bound(UiB.BulletInfoOverlayWidget).ActiveSelf, "Escape did not close just the overlay.");
    }

    private static void GrowLegendary(Tester tester)
    {
        ClickCell(tester, Legendary);
        // Evolves until the bullet takes on a new form, however many levels that needs. The save
        // must hold enough cards and coins for it. Evolve checks the level in each round, so a
        // bullet that stops growing is reported.
        while (Screen.CurrentEvoProjectile == Legendary)
            Evolve(tester);
        tester.Look<IBulletInfoView>("bullets-legendary", afterSeconds: 3f);
        ReadDamage(tester, "bullets-legendary-damage");

        tester.Click(Screen.SpecialBulletInfoStats, StatsB.Type);
        tester.Look<IBulletInfoView>("bullets-type", afterSeconds: 0.3f);
        tester.Click(Screen.SpecialBulletInfoStats, StatsB.HowToPlay);
        // Keeps the view itself, so that its visibility can still be polled after it closes.
        var film = (OverlayAnimationView)tester.Look<IOverlayAnimationView>("bullets-how-to", afterSeconds: 1.5f);
        tester.Click(film.ContinueButton);
        tester.Until(() => !film.IsVisible, "the film to close");
    }

    private static void FetchCards(Tester tester)
    {
        tester.Pass(0.5f);
        Leave(tester);
        BulletProgressionData progression = BulletUpgradeHelper.ProgressionOf(NearlyReady);
        // Leaves the bullet one card short of its next threshold, so 19 cards where 20 are needed.
        // It cannot evolve yet, and whatever the advertisement gives has to close the gap.
        progression.CurrentCardAmount = progression.BulletLevelTotalThresholds[progression.CurrentLevel + 1] - 1;
        int coins = Progress.WalletManager.GetCurrency(CurrencyType.Coin);
        // Empties the purse, so that once the cards are there only the price stands in the way.
        // The amount is kept to be handed back below.
        Progress.WalletManager.SpendCurrency(CurrencyType.Coin, coins);

        Open(tester, "bullets");
        ClickCell(tester, NearlyReady);
        tester.Look<IBulletInfoView>("bullets-ad-offer");
        tester.Click(Panel.AdsBulletsViewButton);
        tester.Until(progression.CanEvolveBullet, "the advertisement's cards");
        tester.Look<IBulletInfoView>("bullets-ad-cards", afterSeconds: 0.7f);
        ReadCantAfford(tester);

        // The wallet was emptied above, so this restores the old balance, and the last seen amount
        // is set to match. The screen is then left and opened again, so that the evolution is
        // tried on a panel shown with the coins in place.
        Progress.WalletManager.EarnCurrency(CurrencyType.Coin, coins);
        Progress.WalletManager.SetLastSeen(CurrencyType.Coin, coins);
        Leave(tester);
        Open(tester, "bullets-coins-back");
        ClickCell(tester, NearlyReady);
        tester.Pass(0.5f);
        Evolve(tester);
    }

    // With the cards in hand and the coins short, the evolution's hint says what is missing.
    private static void ReadCantAfford(Tester tester)
    {
        // Relies on FetchCards having emptied the wallet and waited for the cards. With coins in
        // hand this hint would have no cause to appear.
        tester.Click(Panel.EvolutionToolTipButton);
        tester.Look<IBulletInfoView>("bullets-cant-afford", afterSeconds: 0.3f);
        tester.Check(Panel.Bound(PanelB.TooltipCantAfford).Require<CanvasGroup>().Alpha == 1f, "Evolving without the coins gave no hint.");
    }

    private static void Sort(Tester tester)
    {
        // Copied into an array, so that sorting the cells cannot change it. Both sides are ordered
        // before the comparison, so only the bullets count and not their places. A bullet lost or
        // shown twice makes the sequences differ.
        Projectile[] before = [.. Screen.Cells.Select(cell => cell.Projectile)];
        // Clicks once for each sort mode, so the comparison comes after as many sorts as there are
        // modes.
        for (int i = 0; i < Enum.GetValues<SortMode>().Length; i++)
            tester.Click(Screen.SortButton);
        tester.Look<IBulletInfoView>("bullets-sorted");
        tester.Check(Screen.Cells.Select(cell => cell.Projectile).Order().SequenceEqual(before.Order()), "Sorting lost a bullet.");
    }
}
