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

    void ShowCurrencies();

    /// <summary>Puts the counters away, all but the one that the keeper beside them keeps up, which is left as it is.</summary>
    void HideCurrencies();
}
