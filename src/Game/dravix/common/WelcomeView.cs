/*
 * Turns clicks on two buttons into an answer that can be awaited. Both buttons complete one shared
 * task source, on which AwaitOutcomeAsync waits.
 */
namespace Quorvix.Dravix;

/// <summary>The greeting of the first launch.</summary>
public interface IWelcomeView : IView
{
    /// <summary>Answers the next click.</summary>
    Task<WelcomeView.Outcome> AwaitOutcomeAsync();
}

/// <inheritdoc cref="IWelcomeView"/>
public sealed class WelcomeView : AbstractView, IWelcomeView
{
    private TaskCompletionSource<Outcome> outcomeSource = new();

    public enum Outcome
    {
        None = 0,
        Continue = 1,
        Privacy = 2,
    }

    public enum UiB
    {
        None = 0,
        ContinueButton = 1,
        PrivacyButton = 2,
    }

    public override Type Type => typeof(IWelcomeView);

    public async Task<Outcome> AwaitOutcomeAsync()
    {
        Outcome outcome = await outcomeSource.Task;
        // A completed source would answer the next call at once with the old click.
        outcomeSource = new();
        return outcome;
    }

    protected override void OnCreateView()
    {
        // The field is read at click time, so clicks reach the current source. TrySetResult
        // ignores a further click on a source already answered.
        MapInteraction(UiB.ContinueButton, () => outcomeSource.TrySetResult(Outcome.Continue));
        MapInteraction(UiB.PrivacyButton, () => outcomeSource.TrySetResult(Outcome.Privacy));
    }
}
