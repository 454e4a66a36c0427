/*
 * Loads and shows advertisements of the format that a subclass supplies. Prepare starts a load
 * without waiting, IsReady tells when it is there, and Show turns a failed request into a failed
 * result. OnWatched lets the subclass record a completed show.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Drives one format of the advertising network.</summary>
public abstract class AdSdkAd(string loadFailure, string openFailure) : IAdCall
{
    private bool loading;

    public bool IsReady => Format.IsLoaded;
    public bool Initialized => AdSdkInitializer.InitializationState == Outcome.Success;

    protected abstract IAdFormat Format { get; }

    public void Prepare()
    {
        // The flag keeps a second load from starting while one is under way.
        if (!IsReady && !loading)
            LoadAsync().Forget();
    }

    public virtual async Task<Result<Void>> Show(AdCategory category)
    {
        try
        {
            await Format.ShowAsync(category.ToString());
        }
        catch (ServiceRequestException failure)
        {
            Log.Info(openFailure + failure.Message);
            return Result<Void>.Fail(new AdException("Ad failed to open"));
        }

        // Reached only when showing ended without an exception, so a failed show is not recorded.
        OnWatched(category);
        return Result<Void>.Success();
    }

    protected abstract void OnWatched(AdCategory category);

    private async Task LoadAsync()
    {
        loading = true;
        try
        {
            await Format.LoadAsync();
        }
        catch (ServiceRequestException failure)
        {
            Log.Info(loadFailure + failure.Message);
        }
        finally
        {
            // Cleared after a failure too, or Prepare could not try again.
            loading = false;
        }
    }
}
