/*
 * Books the experience of the player's hits and shows each gain through the view.
 * SetPlayerTurnState opens a turn, the first PlayerHitOpponent in it pays, and later hits are
 * ignored until SetPlayerTurnState is called again. Boosted and usual pay go into separate sums,
 * which GetAccumulatedXp returns apart and the view shows as one total.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The experience of a progress match. It only counts and shows: the end of the match grants it.</summary>
public sealed class XpGameplayService : IXpGameplayService
{
    public const int XpForNormal = 3;
    public const int XpForHeadshot = 10;

    private int accumulatedXp;
    private int accumulatedXpBoost;
    private int xpBoost;
    private int xpBoostCharges;
    private bool xpBoostOnlyHeadshot;
    private bool isInPlayerTurn;
    private bool hasHitThisTurn;

    private static IXpGameplayView? View => ViewLocator.Service.Get<IXpGameplayView>();

    private int Total => accumulatedXp + accumulatedXpBoost;

    public void PlayerHitOpponent(bool isHeadshot, bool isAoe, bool isAlive)
    {
        if (!isInPlayerTurn || hasHitThisTurn)
            return;

        hasHitThisTurn = true;
        int before = Total;
        if (CanAddBonusXp(isHeadshot))
        {
            // The boost replaces the usual pay: with an amount of 20, a headshot adds 20 here and
            // nothing to accumulatedXp.
            xpBoostCharges--;
            accumulatedXpBoost += xpBoost;
        }
        else
        {
            accumulatedXp += isHeadshot ? XpForHeadshot : XpForNormal;
        }

        View?.DisplayXpGain(before, Total);
    }

    /// <summary>
    /// Under a headshot-only boost a body hit earns the usual 3 and leaves the charge unspent.
    /// </summary>
    public bool CanAddBonusXp(bool isHeadshot) => xpBoostCharges > 0 && (isHeadshot || !xpBoostOnlyHeadshot);

    public (int Xp, int BoostXp) GetAccumulatedXp() => (accumulatedXp, accumulatedXpBoost);

    public void SetPlayerTurnState(bool enabled) => (isInPlayerTurn, hasHitThisTurn) = (enabled, false);

    public void SetXpBoost(int amount, int charges, bool onlyHeadshot) =>
        (xpBoost, xpBoostCharges, xpBoostOnlyHeadshot) = (amount, charges, onlyHeadshot);

    public void Lifesteal() => View?.DisplayHpGain();
}
