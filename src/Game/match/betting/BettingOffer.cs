/*
 * Carries one wager's terms and moves its state from Waiting to Accepted or Declined, then to None
 * on Dispose. The accept callback decides whether an acceptance holds, and the completion
 * callback, if there is one, hears the outcome.
 */
namespace Quorvix.Pelmora.Betting;

/// <summary>A wager put to the player, from the question until it is settled.</summary>
public sealed class BettingOffer(
    BettingContext context, Func<BettingOffer, bool>? tryAcceptCallback, Action<BettingOffer, bool>? onCompleted = null)
    : IDisposable
{
    private bool success;

    public BettingContext Context { get; private set; } = context;

    public CurrencyType PaymentCurrency { get; init; }

    public CurrencyType RewardCurrency { get; init; }

    public CurrencyType DeclinedRewardCurrency { get; init; }

    public int Cost { get; init; }

    public int Reward { get; init; }

    public int DeclinedReward { get; init; }

    public BettingOfferState State { get; private set; } = BettingOfferState.Waiting;

    public bool IsValid() => State != BettingOfferState.None;

    /// <summary>
    /// A missing or refusing callback leaves the state as it was, so the result tells whether the
    /// offer stands accepted, not whether this call changed it.
    /// </summary>
    public bool TryAcceptBet()
    {
        if (tryAcceptCallback?.Invoke(this) == true)
            State = BettingOfferState.Accepted;

        return State == BettingOfferState.Accepted;
    }

    public void DeclineBet() => State = BettingOfferState.Declined;

    public void CompleteBet(bool succeeded)
    {
        // An offer still waiting counts as declined, and the callback already sees it so.
        if (State != BettingOfferState.Accepted)
            DeclineBet();

        if (onCompleted == null)
            return;

        // Stored before the call, so that GetBet gives the right outcome inside the callback.
        success = succeeded;
        onCompleted(this, succeeded);
    }

    public Bet GetBet() => new(Context, PaymentCurrency, Cost, RewardCurrency, Reward, success);

    public void Dispose()
    {
        tryAcceptCallback = null;
        onCompleted = null;
        Context = BettingContext.None;
        State = BettingOfferState.None;
    }

    public override string ToString() =>
        $"Context: {Context}\nState: {State}\nPayment: {Cost} {PaymentCurrency}\nReward: {Reward} {RewardCurrency}";
}
