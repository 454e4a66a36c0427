namespace Quorvix.Pelmora.HubScreens;

/// <summary>The counters of coins, gems and tickets. Other currencies have none, and requests for them do nothing.</summary>
public interface ICurrenciesView : IView
{
    /// <summary>Where flying coins should aim.</summary>
    Vector3 GetCurrencyWidgetWorldPosition(CurrencyType currency);

    void HideCurrency(CurrencyType currency);

    void ShowCurrency(CurrencyType currency);

    /// <summary>Counts from what the player saw last. Payments do this by themselves; gains wait for their presentation.</summary>
    TweenSequence UpdateCurrency(CurrencyType currency, int toValue);

    /// <summary>Whether the counter is up or on its way up.</summary>
    bool IsShown(CurrencyType currency);

    void ShowCurrencies();

    /// <summary>Puts the counters away, all but the one kept up, which is left as it is.</summary>
    void HideCurrencies();

    /// <summary>
    /// The counter given stays up whenever the counters are put away, for what is about to fly into it, until the reward
    /// screen takes it over or the counters come back; none keeps no counter up.
    /// </summary>
    void KeepUp(CurrencyType? currency);

    /// <summary>Answers the counter kept up, if any, and lets it go: from now on it is put away with the others.</summary>
    CurrencyType? TakeKeptUp();

    /// <summary>Hides every counter in this frame, a running count jumping to its end instead of holding its number for a while.</summary>
    void HideCurrenciesAtOnce();
}
