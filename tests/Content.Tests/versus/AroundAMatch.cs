namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A player past the tutorial, with a history of the test's choosing.</summary>
public abstract class AroundAMatch : LaunchedGame
{
    /// <inheritdoc cref="LaunchedGame(bool)"/>
    protected AroundAMatch(bool onDisk = false)
        : base(onDisk)
    {
    }

    protected static GameplayStatsManager Stats => Progress.GameplayStatsManager;
    protected static WalletProgressManager Wallet => Progress.WalletManager;

    /// <param name="history">A 'W' for each win and an 'L' for each loss, the tutorial first.</param>
    /// <param name="roadOnboarded">Whether the road has been shown already; if not, the next hub visit starts with it.</param>
    /// <param name="prepare">Changes to the progress before the game starts.</param>
    protected static void StartAfter(string history, int tickets = 0, bool roadOnboarded = true, Action? prepare = null)
    {
        TutorialProgressManager tutorial = Progress.TutorialProgressManager;
        tutorial.SetHasSeenWelcomeSequence();
        tutorial.SetTutorialCompleted();
        if (roadOnboarded)
            tutorial.SetProgressRoadOnboarded();
        tutorial.SetHasSeenSwitchBullet();
        tutorial.OpenedSevenDay = true;
        Progress.BulletManager.TryGetStartingBullets();
        foreach (char game in history)
            Stats.CompletedGame(victory: game == 'W');
        if (tickets > 0)
            Wallet.EarnCurrency(CurrencyType.AdTicket, tickets);
        prepare?.Invoke();
        StorageLocator.Service.SetAndSaveLocal();
        Start();
    }

    protected void Press(Component button)
    {
        Test.RunUntil(() => button.SceneObject.ActiveInHierarchy && InterfaceProbe.ClickPoint(button.SceneObject) != null);
        Test.Run(0.5f);
        Click(button.SceneObject);
    }
}
