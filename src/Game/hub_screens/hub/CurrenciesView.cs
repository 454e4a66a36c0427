/*
 * Shows, hides and counts the counters of coins, gems and tickets, each on its own. UpdateCurrency
 * builds a sequence that brings a counter up, counts, holds and then hides it or lets it stay.
 * While one runs, ShowCurrency and HideCurrency only set the widget's SequenceTransition, which
 * the sequence reads at its end. The wallet's last seen amount is where a hidden counter starts,
 * and it moves on only when an update completes.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <inheritdoc cref="ICurrenciesView"/>
public sealed class CurrenciesView : AbstractView, ICurrenciesView
{
    private const float HoldSeconds = 1f;

    private static readonly CurrencyType[] AllCurrencies = [CurrencyType.Coin, CurrencyType.Gem, CurrencyType.AdTicket];

    private readonly Dictionary<CurrencyType, TweenSequence> sequences = [];

    public enum UiB
    {
        None = 0,
        CurrencyWidgetTickets = 1,
        CurrencyWidgetGems = 2,
        CurrencyWidgetCoins = 3,
    }

    public override Type Type => typeof(ICurrenciesView);

    private static WalletProgressManager Wallet => StorageLocator.Service.Progress.WalletManager;

    private CounterKeeper? Keeper => Find<CounterKeeper>();

    public Vector3 GetCurrencyWidgetWorldPosition(CurrencyType currency) => WidgetOf(currency)?.GetIconWorldPostion() ?? Vector3.Zero;

    public void ShowCurrencies()
    {
        // Lets go of the kept counter, so that the next HideCurrencies puts it away with the
        // others.
        Keeper?.TakeKeptUp();
        Array.ForEach(AllCurrencies, ShowCurrency);
    }

    public void HideCurrencies()
    {
        foreach (CurrencyType currency in AllCurrencies)
        {
            if (Keeper?.Keeps(currency) != true)
                HideCurrency(currency);
        }
    }

    public void ShowCurrency(CurrencyType currency)
    {
        CurrencyWidget? widget = WidgetOf(currency);
        if (IsUpdating(currency))
        {
            widget?.SequenceTransition = Transition.TransitionIn;
            return;
        }

        widget?.SetAmount(Wallet.GetLastSeen(currency));
        widget?.Show();
    }

    public void HideCurrency(CurrencyType currency)
    {
        if (IsUpdating(currency))
            WidgetOf(currency)?.SequenceTransition = Transition.TransitionOut;
        else
            WidgetOf(currency)?.Hide();
    }

    public TweenSequence UpdateCurrency(CurrencyType currency, int toValue)
    {
        if (WidgetOf(currency) is not { } widget)
            return Tween.Sequence();

        // A counter that only an overtaken update had brought up still has to go again afterwards.
        bool staysShown = IsUpdating(currency) ? widget.SequenceTransition == Transition.TransitionIn : widget.IsVisible;
        // Killing the old sequence runs its OnKill, which resets SequenceTransition to None. That
        // is why staysShown is worked out before this line and the new value is written after it.
        sequences.GetValueOrDefault(currency)?.Kill();
        widget.SequenceTransition = staysShown ? Transition.TransitionIn : Transition.TransitionOut;
        // SetAmountTween takes its start from the number on show when it is called, so a hidden
        // counter needs the last seen amount first: with 100 last seen and a target of 80 it
        // counts from 100 down to 80. A visible counter goes on from the number it shows.
        if (!widget.IsVisible)
            widget.SetAmount(Wallet.GetLastSeen(currency));
        return sequences[currency] = Tween.Sequence()
            .Append(widget.Show())
            .Append(widget.SetAmountTween(toValue))
            .AppendInterval(HoldSeconds)
            .OnComplete(() =>
            {
                if (widget.SequenceTransition == Transition.TransitionOut)
                    widget.Hide();
                // An update that is killed skips this, and the last seen amount stays as it was.
                Wallet.SetLastSeen(currency, toValue);
            })
            .OnKill(() => widget.SequenceTransition = Transition.None);
    }

    protected override void OnCreateView() => Wallet.OnCurrencyChanged += OnCurrencyChanged;

    // The view is always up; each counter comes and goes by itself.
    protected override void OnStart() => Transitions.Instant(Transition.TransitionIn);

    protected override void OnDestroyView() => Wallet.OnCurrencyChanged -= OnCurrencyChanged;

    /// <summary>The update of the currency's counter that is still under way, if there is one.</summary>
    internal TweenSequence? RunningUpdate(CurrencyType currency) => sequences.GetValueOrDefault(currency) is { IsActive: true } update
        ? update
        : null;

    internal CurrencyWidget? WidgetOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Coin => Bindings.Get<CurrencyWidget>(UiB.CurrencyWidgetCoins),
        CurrencyType.Gem => Bindings.Get<CurrencyWidget>(UiB.CurrencyWidgetGems),
        CurrencyType.AdTicket => Bindings.Get<CurrencyWidget>(UiB.CurrencyWidgetTickets),
        _ => null,
    };

    private bool IsUpdating(CurrencyType currency) => RunningUpdate(currency) != null;

    private void OnCurrencyChanged((CurrencyType Currency, int Before, int After) change)
    {
        // Only spending is counted from here: a change from 80 to 50 runs at once, while a gain
        // from 50 to 80 starts nothing and waits for a call to UpdateCurrency.
        if (IsActiveAndEnabled && change.After <= change.Before)
            UpdateCurrency(change.Currency, change.After);
    }
}
