namespace Quorvix.Pelmora.Betting;

/// <summary>The player's answer to an offer; none once it is done with.</summary>
public enum BettingOfferState
{
    None = 0,
    Waiting = 1,
    Accepted = 2,
    Declined = 3,
}
