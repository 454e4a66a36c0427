namespace Quorvix.Pelmora.Match;

/// <summary>How a match stands: whether it is decided, and whether the player has left it.</summary>
public sealed class StandardModeRuntimeData
{
    private readonly CancellationTokenSource exitSource = new();
    private readonly bool finishersEnabled;

    public StandardModeRuntimeData(bool finishersEnabled)
    {
        this.finishersEnabled = finishersEnabled;
        ExitToken = exitSource.Token;
    }

    public bool GameOver { get; set; }

    public bool Finisher { get; private set; }

    /// <summary>Valid once the game is over.</summary>
    public int WinnerIndex { get; set; }

    public Action? OnExitCallback { get; set; }

    public CancellationToken ExitToken { get; private set; }

    /// <summary>The player has asked to quit.</summary>
    public bool Exit { get; private set; }

    /// <summary>The arena or a player could not be set up, so there is nothing to play.</summary>
    public bool SetupFailed { get; set; }

    public void TryEnableFinisher() => Finisher = finishersEnabled;

    public void LinkExitTokens(params ReadOnlySpan<CancellationToken> tokens) =>
        ExitToken = CancellationTokenSource.CreateLinkedTokenSource([.. tokens, exitSource.Token]).Token;

    public void OnExit()
    {
        exitSource.Cancel();
        Exit = true;
        OnExitCallback?.Invoke();
    }
}
