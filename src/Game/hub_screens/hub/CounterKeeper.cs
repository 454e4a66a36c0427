namespace Quorvix.Pelmora.HubScreens;

/// <summary>
/// What the screens that hand out currency ask of the counters besides showing, hiding and counting them: whether one is up,
/// one kept up while the others go, and all of them gone in a frame.
/// </summary>
public interface ICounterKeeper
{
    /// <summary>Whether the counter is up or on its way up.</summary>
    bool IsShown(CurrencyType currency);

    /// <summary>
    /// The counter given stays up whenever the counters are put away, for what is about to fly into it, until the reward
    /// screen takes it over or the counters come back; none keeps no counter up.
    /// </summary>
    void KeepUp(CurrencyType? currency);

    /// <summary>Answers the counter kept up, if any, and lets it go: from now on it is put away with the others.</summary>
    CurrencyType? TakeKeptUp();

    /// <summary>Every counter leaves now with its own fade, a running count jumping to its end instead of holding its number for a while.</summary>
    void PutAwayCurrencies();

    /// <summary>Hides every counter in this frame, a running count jumping to its end instead of holding its number for a while.</summary>
    void HideCurrenciesAtOnce();
}

/// <summary>Finds the keeper beside the counters that are registered in the view service, if there are any.</summary>
public static class CounterKeeperLocator
{
    public static ICounterKeeper? Service => (ViewLocator.Service.Get<ICurrenciesView>() as Component)?.Find<ICounterKeeper>();
}

/// <inheritdoc cref="ICounterKeeper"/>
public sealed class CounterKeeper : Component, ICounterKeeper
{
    private static readonly CurrencyType[] AllCurrencies = [CurrencyType.Coin, CurrencyType.Gem, CurrencyType.AdTicket];

    private CurrencyType? keptUp;

    private CurrenciesView Counters => field ??= Require<CurrenciesView>();

    public bool IsShown(CurrencyType currency) => Counters.WidgetOf(currency) is { IsVisible: true };

    public bool Keeps(CurrencyType currency) => currency == keptUp;

    public void KeepUp(CurrencyType? currency) => keptUp = currency;

    public CurrencyType? TakeKeptUp()
    {
        CurrencyType? kept = keptUp;
        keptUp = null;
        return kept;
    }

    public void PutAwayCurrencies()
    {
        foreach (CurrencyType currency in AllCurrencies)
        {
            CurrencyWidget? widget = Counters.WidgetOf(currency);
            if (Counters.RunningUpdate(currency) is { } update)
            {
                widget?.SequenceTransition = Transition.TransitionOut;
                update.Complete();
            }

            widget?.Hide();
        }
    }

    public void HideCurrenciesAtOnce()
    {
        PutAwayCurrencies();
        foreach (CurrencyType currency in AllCurrencies)
            Counters.WidgetOf(currency)?.HideNow();
    }
}
