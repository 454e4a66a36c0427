/*
 * Follows the sign-in state of the online services and wraps their account calls. Initialize
 * subscribes to the sign-in events and then signs in. IsAuthenticated changes only through those
 * events, and OnlineLeaderboards reads it before posting a score. Failed requests for sign-in and
 * renaming are logged here and not passed on to the caller.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>Signs the player in anonymously and keeps their name with the online services.</summary>
public static class OnlineAuthentication
{
    public static bool IsAuthenticated { get; private set; }

    private static IGameServices Services => OnlineCore.Services;

    /// <summary>
    /// The handlers are attached before the sign-in begins, so that its success reaches
    /// IsAuthenticated. Each call attaches a further set, so this belongs in a start-up path that
    /// runs once.
    /// </summary>
    public static Task Initialize()
    {
        Services.SignedIn += () =>
        {
            IsAuthenticated = true;
            Note("Sign in anonymously succeeded!");
        };
        Services.SignedOut += () =>
        {
            IsAuthenticated = false;
            Note("Signed Out!");
        };
        Services.SignInFailed += ReportSignInFailure;
        return SignInAnonymouslyAsync();
    }

    public static async Task SignInAnonymouslyAsync()
    {
        try
        {
            await Services.SignInAsync();
        }
        catch (ServiceRequestException failure)
        {
            ReportSignInFailure(failure);
        }
    }

    public static void SignOut() => Services.SignOut();

    public static bool HasSetName() => !string.IsNullOrEmpty(Services.PlayerName);

    public static async Task SetPlayerName(string name)
    {
        if (!Services.IsSignedIn)
            return;
        try
        {
            await Services.RenameAsync(name);
            // Reads the name back from the services, so the log shows what they hold and not what
            // was asked for.
            Note("New Player Name: " + Services.PlayerName);
        }
        catch (ServiceRequestException failure)
        {
            Log.Error("Set Player Name failed with error code: " + failure.Message);
        }
    }

    public static Task<AccountInfo> GetPlayerInfoAsync() => Services.GetAccountAsync();

    public static string GetPlayerInfoText(AccountInfo info)
    {
        // An account without a creation time gives an empty text, even if it has identities.
        if (info.CreatedUtc is not { } created)
            return "";
        // Each identity is followed by a space, so two of them, a and b, give "a b "; only a
        // missing list reads None.
        string externalIds = info.Identities == null ? "None" : string.Concat(info.Identities.Select(type => type + " "));
        return $"CreatedAt: {created.ToLocalTime()} \n ExternalIds: {externalIds} \n ";
    }

    private static void Note(string message) => Log.Info("[Authentication] " + message);

    private static void ReportSignInFailure(ServiceRequestException failure) =>
        Log.Error($"Sign in anonymously failed with error code: {failure.Code}");
}
