/*
 * Builds the cheats page with a "Progress" and a "Match" column. SetCheatsTab adds the page, hands
 * the first column to AddProgressCheats and fills the second itself. The progress buttons run
 * static handlers that change the stored progress and, where a view shows the result, refresh it.
 * The match controls write static switches or look up a fighter in the loaded scene at the moment
 * of the click.
 */
using Trajectory = Quorvix.Pelmora.Weapons.GeneralProjectileData.Trajectory;

namespace Quorvix.Pelmora.Devtools;

// The page of cheats.
public sealed partial class DebugView
{
    private static readonly int[] XpGifts = [50, 1000];
    /// <summary>
    /// The order matters: UnlockNextCharacter takes the first one still locked.
    /// </summary>
    private static readonly Character[] CharacterGifts = [Character.Bunny, Character.OldMan, Character.Wolf];

    private static readonly (CurrencyType Currency, int Amount)[] CurrencyGifts =
        [(CurrencyType.Coin, 5000), (CurrencyType.Gem, 50), (CurrencyType.Gem, 5000), (CurrencyType.AdTicket, 10)];

    public Transform CheatsContainer { get; set; } = null!;

    /// <summary>
    /// Except yields a set difference, so duplicates are dropped too, and nothing is evaluated
    /// until the result is enumerated.
    /// </summary>
    private static IEnumerable<Projectile> Finished(IEnumerable<Projectile> kinds) => kinds.Except(SpecialProjectiles.UnderDeveloppment);

    /// <summary>
    /// A receiver counts as the AI when an AILiveHelper is found from it. The first match wins, and
    /// null comes back when there is none, so callers use ?. and their button then does nothing.
    /// </summary>
    private static PlayerDamageReceiver? FindFighter(bool isAi) =>
        SceneLoader.FindAll<PlayerDamageReceiver>().Find(receiver => receiver.Find<AILiveHelper>() is not null == isAi);

    private static void ClearSave()
    {
        // The load must come after the clear, or it would read back the data about to be removed.
        StorageLocator.Service.ClearLocal();
        StorageLocator.Service.LoadLocal();
    }

    private static void Earn(CurrencyType currency, int amount)
    {
        Progress.WalletManager.EarnCurrency(currency, amount);
        // The balance is read back from the wallet instead of being added up here. Outside scenes
        // with a currencies view, only the wallet changes.
        ViewLocator.Service.Get<ICurrenciesView>()?.UpdateCurrency(currency, Progress.WalletManager.GetCurrency(currency));
    }

    private static void UnlockShop()
    {
        // Set before the refresh, so that a hub on screen redraws with the shop already forced
        // open.
        DebugVariables.ForceUnlockShop = true;
        ViewLocator.Service.Get<IHubView>()?.ForceRefresh();
    }

    private static void UnlockNextCharacter()
    {
        CharacterProgressManager characters = Progress.CharacterProgressManager;
        // With Bunny unlocked and OldMan locked this gives OldMan. With none locked, Array.Find
        // gives the enum's default value, and UnlockCharacter's answer decides whether a selection
        // follows.
        Character next = Array.Find(CharacterGifts, character => !characters.IsUnlocked(character));
        if (characters.UnlockCharacter(next))
            characters.TrySelectCharacter(next);
    }

    private static void WinGame()
    {
        Progress.GameplayStatsManager.CompletedGame(victory: true);
        Progress.CharacterProgressManager.AddWin(Progress.CharacterProgressManager.Selected);
    }

    private static void AddProgressCheats(DebugColumn column)
    {
        Add("CLEAR LOCAL SAVE DATA", ClearSave);
        foreach (int xp in XpGifts)
            Add($"+{xp} Xp", () => Progress.XpProgressManager.GainXp(xp));
        foreach (var (currency, amount) in CurrencyGifts)
            Add($"+{amount} {currency}s", () => Earn(currency, amount));
        Add("Force Unlock Shop", UnlockShop);
        AddForEach("Unlock All Bullets", () => SpecialProjectiles.All, kind => Progress.BulletManager.UnlockBullet(kind));
        // The three bullet buttons build on one another: this one reaches only unlocked bullets,
        // the next only usable ones. To evolve the whole set, press them from top to bottom.
        AddForEach("Make Bullets Usable", () => Progress.BulletManager.GetUnlockedSpecialBullets(),
            kind => BulletUpgradeHelper.ProgressionOf(kind).DebugSetUsableLevel());
        AddForEach("Max Evolve Bullets", () => Progress.BulletManager.GetUsableSpecialBullets(),
            kind => BulletUpgradeHelper.ProgressionOf(kind).DebugSetMaxLevel());
        Add("Unlock Next Character", UnlockNextCharacter);
        Add("Add Won Game", WinGame);
        column.SetCustomEnumSlider(
            "Player Character Override", Character.None, character => DebugVariables.PlayerCharacterOverride = character);
        column.SetCustomWholeSlider("Time offset (hours)", 0, 96, WorldTime.GetDebugTime(), WorldTime.SetDebugHours);

        void Add(string label, Action cheat) => column.SetCustomButton(label, cheat, TallButton);

        // The bullets are asked for at each click, so earlier cheats count. ToList takes a
        // snapshot first, as the cheat may change the collection being read.
        void AddForEach(string label, Func<IEnumerable<Projectile>> kinds, Action<Projectile> cheat) =>
            Add(label, () => Finished(kinds()).ToList().ForEach(cheat));
    }

    private void SetCheatsTab()
    {
        DebugPage page = Controls.AddPage(CheatsContainer, "Progress", "Match");
        AddProgressCheats(Controls.In(page.PageOne));

        DebugColumn match = Controls.In(page.PageTwo);
        match.SetCustomToggle("God Mode", DebugVariables.GodMode, on => DebugVariables.GodMode = on);
        // The callback ignores the toggle's value and flips the real setting, since the
        // "Trajectory Type" slider on the weapon page writes the same property.
        match.SetCustomToggle("Full Trajectory", IsFull(),
            _ => GeneralProjectileData.TrajectoryType = IsFull() ? Trajectory.UpAndWall : Trajectory.Full);
        match.SetCustomButton("1 hp Opponent", () => FindFighter(isAi: true)?.OneHp());
        match.SetCustomButton("KillOpponent", () => FindFighter(isAi: true)?.Kill());
        match.SetCustomButton("KillPlayer", () => FindFighter(isAi: false)?.Kill());

        bool IsFull() => GeneralProjectileData.TrajectoryType == Trajectory.Full;
    }
}
