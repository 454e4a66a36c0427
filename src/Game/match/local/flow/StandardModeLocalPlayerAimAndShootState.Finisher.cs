namespace Quorvix.Pelmora.Match;

// The bubble over the player's head before a finishing shot. No match has finishers switched on.
public sealed partial class StandardModeLocalPlayerAimAndShootState
{
    private BettingOffer? bettingOffer;
    private ISpeechBubble? finisherBubble;

    /// <summary>Puts a priced offer to the player; without one the bubble only cheers.</summary>
    public async Task ShowFinisherBubble(BettingOffer? offer)
    {
        var bubbles = ViewLocator.Service.Require<ISpeechBubbleView>();
        Transform target = Avatar.CenterOfMass.Transform;
        CancellationToken token = Blackboard.CancellationToken;
        bettingOffer = offer;
        if (offer is not { Cost: > 0 })
        {
            finisherBubble =
                await bubbles.ShowFollowTarget(SpeechBubble.TextM, target, GameLocalization.SpeechBubbles.GetSplatShot(), token);
            return;
        }

        var texts = GameLocalization.SpeechBubbles.GetBettingWidgetData(
            offer.PaymentCurrency, offer.RewardCurrency, offer.Cost, offer.Reward);
        finisherBubble = await bubbles.ShowFollowTarget(SpeechBubble.Betting, target, texts, token);
        finisherBubble?.OnOutcome += HandleFinisherBubbleOutcome;
    }

    private void HandleFinisherBubbleOutcome(FlowOutcome outcome)
    {
        if (outcome == FlowOutcome.Success)
            bettingOffer?.TryAcceptBet();
        else
            bettingOffer?.DeclineBet();
    }

    private void ClearFinisherBubble()
    {
        finisherBubble?.OnOutcome -= HandleFinisherBubbleOutcome;
        finisherBubble?.Stop();
        finisherBubble = null;
        bettingOffer = null;
    }
}
