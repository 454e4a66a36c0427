namespace Quorvix.Pelmora.Shop;

/// <summary>Base of the offer screens, whose closing the way back to the hub may be waiting for.</summary>
public abstract class ModalOfferView : AbstractView
{
    private TaskCompletionSource? completionSource;

    protected static IViewService Views => ViewLocator.Service;

    /// <summary>Ends at the next completion. One that nobody waited for is not remembered.</summary>
    public Task WaitForCompletion() => (completionSource ??= new()).Task;

    protected void Complete()
    {
        TaskCompletionSource? waiting = completionSource;
        completionSource = null;
        waiting?.SetResult();
    }
}
