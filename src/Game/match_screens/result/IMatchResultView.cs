namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What the last match earned, and how the win streak stands.</summary>
public interface IMatchResultView : IView
{
    /// <summary>Ends when the player has claimed and the rewards have flown. Ask once the screen has been shown.</summary>
    Task<AdOutcome> WaitForOutcome();

    /// <summary>The coins to show, which are in the wallet already.</summary>
    void SetCoins(int amount, bool canDouble);

    void SetCanWatchKeepWinstreakAd(bool canWatch);
}
