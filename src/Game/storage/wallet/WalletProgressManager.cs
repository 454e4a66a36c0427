namespace Quorvix.Pelmora.Storage;

/// <summary>Earns and spends the currencies that have a balance. Every change saves all records before it is announced.</summary>
public sealed class WalletProgressManager(Func<WalletProgress> getter) : AbstractProgressManager<WalletProgress>(getter)
{
    private static readonly Dictionary<CurrencyType, Field> Currencies = new()
    {
        [CurrencyType.Coin] = new(w => w.Coins, (w, value) => w.Coins = value),
        [CurrencyType.Gem] = new(w => w.Gems, (w, value) => w.Gems = value),
        [CurrencyType.AdTicket] = new(w => w.AdTickets, (w, value) => w.AdTickets = value),
        [CurrencyType.ChestBooster] = new(w => w.ChestBoosters, (w, value) => w.ChestBoosters = value),
    };

    private static readonly Dictionary<CurrencyType, Field> CurrenciesLastSeen = new()
    {
        [CurrencyType.Coin] = new(w => w.CoinsLastSeen, (w, value) => w.CoinsLastSeen = value),
        [CurrencyType.Gem] = new(w => w.GemsLastSeen, (w, value) => w.GemsLastSeen = value),
        [CurrencyType.AdTicket] = new(w => w.AdTicketsLastSeen, (w, value) => w.AdTicketsLastSeen = value),
        [CurrencyType.ChestBooster] = new(w => w.ChestBoostersLastSeen, (w, value) => w.ChestBoostersLastSeen = value),
    };

    public event Action<(CurrencyType Currency, int Before, int After)>? OnCurrencyChanged;
    public event Action<(CurrencyType Currency, int Amount)>? OnCurrencyLastSeenChanged;

    public bool CanAfford(CurrencyType currency, int amount) => GetCurrency(currency) >= amount;

    public int GetCurrency(CurrencyType currency) => Currencies[currency].Get(MyProgress);

    public int GetLastSeen(CurrencyType currency) => CurrenciesLastSeen[currency].Get(MyProgress);

    public void EarnCurrency(CurrencyType currency, int amount) =>
        Change(currency, Positive(nameof(EarnCurrency), currency, amount));

    /// <summary>Spending more than there is empties the balance: ask <see cref="CanAfford"/> first.</summary>
    public void SpendCurrency(CurrencyType currency, int amount) =>
        Change(currency, -Positive(nameof(SpendCurrency), currency, amount));

    public void SetLastSeen(CurrencyType currency, int amount)
    {
        CurrenciesLastSeen[currency].Set(MyProgress, amount);
        StorageLocator.Service.SetAndSaveLocal();
        OnCurrencyLastSeenChanged?.Invoke((currency, amount));
    }

    /// <summary>
    /// Takes every balance as seen. A game closed while a reward was still on its way to a counter (on the result
    /// screen before its claim, say) has paid it but never shown it; with nothing in flight at launch, the counters
    /// would otherwise show the old amount until the next reward of that currency arrives.
    /// </summary>
    public void SettleLastSeen()
    {
        foreach (var (currency, lastSeen) in CurrenciesLastSeen)
        {
            if (lastSeen.Get(MyProgress) != GetCurrency(currency))
                SetLastSeen(currency, GetCurrency(currency));
        }
    }

    private static int Positive(string operation, CurrencyType currency, int amount)
    {
        if (amount < 1)
            Log.Error($"{operation} error with {currency} of {amount}, which should have been a positive integer");
        return Math.Max(0, amount);
    }

    private void Change(CurrencyType currency, long difference)
    {
        int before = GetCurrency(currency);
        int after = (int)Math.Clamp(before + difference, 0, int.MaxValue);
        Currencies[currency].Set(MyProgress, after);
        StorageLocator.Service.SetAndSaveLocal();
        OnCurrencyChanged?.Invoke((currency, before, after));
    }

    private readonly record struct Field(Func<WalletProgress, int> Get, Action<WalletProgress, int> Set);
}
