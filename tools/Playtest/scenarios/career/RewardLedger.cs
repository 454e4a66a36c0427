/*
 * Checks that rewards shown on screen also arrive in the stored save. Watch runs on each step of
 * the tester and sums up new presentations, while a wallet handler sums up what is spent. Settle
 * then loads the save afresh, compares the gains with both sums and starts the next stretch from
 * the current holdings.
 */
using Quorvix.Pelmora.Storage.Serialization;

namespace Jellbrawl.Playtest;

/// <summary>Adds up the currency and cards that the reward screen shows, and holds them against what the save has gained.</summary>
internal sealed class RewardLedger
{
    private static readonly CurrencyType[] Currencies = [CurrencyType.Coin, CurrencyType.Gem, CurrencyType.AdTicket];

    private readonly Tester tester;
    /// <summary>
    /// Keyed by Enum so that currencies and bullets share one dictionary. Equality includes the
    /// enum's type, so a currency and a bullet with the same number stay apart.
    /// </summary>
    private readonly Dictionary<Enum, int> shown = [];
    private readonly Dictionary<Enum, int> spent = [];
    private Dictionary<Enum, int> before;
    private IRewardPresentation? latest;

    public RewardLedger(Tester tester)
    {
        this.tester = tester;
        before = Holdings(Progress);
        tester.Stepped += Watch;
        // Counts falls only: a change from 100 to 70 adds 30, a rise adds 0.
        Progress.WalletManager.OnCurrencyChanged += change => Add(spent, change.Currency, Math.Max(change.Before - change.After, 0));
    }

    public int AmountsChecked { get; private set; }

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>The whole of what is held, on one line.</summary>
    public static string Summary() => string.Join(',', Holdings(Progress).Where(pair => pair.Value > 0).Select(pair => $"{pair.Key}:{pair.Value}"));

    /// <summary>Closes a stretch of play. The save may have gained more than was shown here, such as the coins of a match.</summary>
    public void Settle()
    {
        // Reads from storage instead of the live progress, so a reward that was credited but not
        // yet saved fails the check.
        var storage = new PreferencesJsonStorage(new JsonSerializer());
        var saved = new Progress(storage, storage);
        saved.LoadLocal();
        Dictionary<Enum, int> after = Holdings(saved);
        foreach ((Enum thing, int amount) in shown)
        {
            // Spending is added back, as it hides gains: with 100 before, 30 spent and 120 after,
            // the gain is 50. A thing that Holdings does not list would throw at before[thing].
            int gained = after.GetValueOrDefault(thing) - before[thing] + spent.GetValueOrDefault(thing);
            tester.Check(gained >= amount, $"The rewards showed {amount} of {thing}, but the save gained {gained}.");
        }

        before = Holdings(Progress);
        shown.Clear();
        spent.Clear();
    }

    private static Dictionary<Enum, int> Holdings(Progress progress) =>
        Currencies.Select(currency => ((Enum)currency, progress.WalletManager.GetCurrency(currency)))
            .Concat(SpecialProjectiles.All.Select(bullet =>
                ((Enum)bullet, progress.BulletManager.GetStatisticsForBullet(bullet).ProgressionData.CurrentCardAmount)))
            .ToDictionary();

    private static void Add(Dictionary<Enum, int> sums, Enum thing, int amount) => sums[thing] = sums.GetValueOrDefault(thing) + amount;

    private void Watch()
    {
        IRewardPresentation? current = RewardLocator.Service.Current;
        // Compares references, so a presentation that stays up for many steps is counted once.
        if (current == latest)
            return;
        latest = current;
        if (current is CurrencyRewardPresentation money)
            Note(money.Currency, money.TotalAmount);
        else if (current is EvolutionCardPresentation cards)
            Note(cards.Bullet, cards.TotalAmount);
    }

    private void Note(Enum thing, int amount)
    {
        Add(shown, thing, amount);
        AmountsChecked++;
    }
}
