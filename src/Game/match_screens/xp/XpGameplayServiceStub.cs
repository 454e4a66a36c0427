/*
 * Answers the experience calls with empty methods and a pair of zeros, so callers need no check
 * for a match that pays nothing.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>For tutorial and practice matches, which earn nothing.</summary>
public sealed class XpGameplayServiceStub : IXpGameplayService
{
    public (int Xp, int BoostXp) GetAccumulatedXp() => (0, 0);

    public void PlayerHitOpponent(bool isHeadshot, bool isAoe, bool isAlive)
    {
    }

    public void SetPlayerTurnState(bool enabled)
    {
    }

    public void SetXpBoost(int amount, int charges, bool onlyHeadshot)
    {
    }

    public void Lifesteal()
    {
    }
}
