/*
 * Gives the online classes access to the game services and starts these on request. Services that
 * already run are left alone, and an exception during the start is logged and answered with false.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>Starts the online game services.</summary>
public static class OnlineCore
{
    private const string Environment = "production";

    internal static IGameServices Services => Platform.Service<IGameServices>();

    public static bool IsInitialized() => Services.IsStarted;

    /// <summary>Answers whether the services run afterwards; a failure is logged.</summary>
    public static async Task<bool> TryInitializeAsync()
    {
        if (IsInitialized())
            return true;
        try
        {
            await Services.StartAsync(Environment);
            // Asks the services again, as a start that returns without an exception is not taken
            // as proof.
            return IsInitialized();
        }
        catch (Exception failure)
        {
            Log.Exception(new OnlineException("Initialising the online services failed.", failure));
            return false;
        }
    }
}
