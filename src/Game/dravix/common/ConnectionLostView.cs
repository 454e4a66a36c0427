/*
 * Turns two buttons into a task that callers await while the connection is gone.
 * WaitForConnectionAsync hands out a fresh task, which a successful retry or the offline button
 * completes. Hiding the view is left to the caller.
 */
namespace Quorvix.Dravix;

/// <summary>Holds the player while there is no connection.</summary>
public interface IConnectionLostView : IView
{
    /// <summary>Ends when a retry finds the connection, or the player chooses to play offline.</summary>
    Task WaitForConnectionAsync();

    void SetMode(bool inGameplay);
}

/// <inheritdoc cref="IConnectionLostView"/>
public sealed class ConnectionLostView : AbstractView, IConnectionLostView
{
    private TaskCompletionSource connectionReturned = new();

    public Button RetryButton { get; set; } = null!;
    public Button PlayOfflineButton { get; set; } = null!;
    public Color Blue { get; set; }
    public Color Red { get; set; }
    public Image BackgroundImage { get; set; } = null!;
    public SceneObject SplashText { get; set; } = null!;
    public SceneObject GameText { get; set; } = null!;
    public override Type Type => typeof(IConnectionLostView);

    /// <summary>
    /// A new source for each wait, since a completed one would end the next wait at once. The
    /// buttons complete only the latest.
    /// </summary>
    public Task WaitForConnectionAsync() => (connectionReturned = new()).Task;

    public void SetMode(bool inGameplay)
    {
        GameText.SetActive(inGameplay);
        SplashText.SetActive(!inGameplay);
        BackgroundImage.Color = inGameplay ? Blue : Red;
    }

    protected override void OnCreateView()
    {
        // Reads the field at the moment of the press, so it reaches the current wait; TrySetResult
        // tolerates repeated presses.
        MapInteraction(PlayOfflineButton, () => connectionReturned.TrySetResult());
        MapInteraction(RetryButton, Retry);
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
            return;
        // Until the welcome sequence has been seen, retrying is the only button offered.
        bool seen = StorageLocator.Service.Progress.TutorialProgressManager.HasSeenWelcomeSequence;
        PlayOfflineButton.SceneObject.SetActive(seen);
        SetMode(inGameplay: seen);
    }

    private void Retry()
    {
        // While still offline, a press changes nothing and the wait goes on.
        if (ConnectionChecker.IsConnected())
            connectionReturned.TrySetResult();
    }
}
