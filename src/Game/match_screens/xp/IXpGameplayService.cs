namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Counts the experience that the player's hits earn during one match.</summary>
public interface IXpGameplayService
{
    /// <summary>Only the first hit after the player's own shot pays.</summary>
    void PlayerHitOpponent(bool isHeadshot, bool isAoe, bool isAlive);

    (int Xp, int BoostXp) GetAccumulatedXp();

    /// <summary>On from the player's shot until the end of that turn.</summary>
    void SetPlayerTurnState(bool enabled);

    /// <summary>The next <paramref name="charges"/> paying hits earn <paramref name="amount"/> in place of the usual.</summary>
    void SetXpBoost(int amount, int charges, bool onlyHeadshot);

    /// <summary>Shows that the player has gained health.</summary>
    void Lifesteal();
}
