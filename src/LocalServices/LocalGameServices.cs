/*
 * Plays the part of an online account service with a single JSON file. StartAsync must succeed
 * before SignInAsync, and the account calls need a signed-in player; each of these first passes
 * through the network object, which can make it fail. Changes go through Save, which replaces the
 * whole account, and file errors reach callers as ServiceRequestException.
 */
using System.Text.Json;
using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>One anonymous account and its leaderboard entries, kept in a file in the data folder.</summary>
public sealed class LocalGameServices(LocalNetwork network) : IGameServices
{
    public const string FileName = "account.json";

    private const int UnauthorisedCode = 401;

    /// <summary>
    /// Null until the first successful Save. It survives SignOut, so a later sign-in takes it up
    /// again without reading the file.
    /// </summary>
    private Account? account;

    public event Action? SignedIn;

    public event Action? SignedOut;

    public event Action<ServiceRequestException>? SignInFailed;

    public bool IsStarted { get; private set; }
    public bool IsSignedIn { get; private set; }
    public string PlayerId => IsSignedIn ? account!.Id : "";
    public string PlayerName => IsSignedIn ? account!.Name : "";

    private static string? FilePath => Platform.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    public async Task StartAsync(string environment)
    {
        await network.RequestAsync();
        IsStarted = true;
    }

    public async Task SignInAsync()
    {
        try
        {
            await network.RequestAsync();
            if (!IsStarted)
                throw new ServiceRequestException(UnauthorisedCode, "The services have not been started.");
            // Memory comes before the file, and a new account is made only when both have none.
            // Saving here also ensures that a new id is stored before anyone sees it.
            Save(account ?? Load() ?? new Account(Chance.SideStream(FileName).NextBits().ToString("x16"), Time.UtcNow, "", []));
        }
        catch (ServiceRequestException failure)
        {
            SignInFailed?.Invoke(failure);
            throw;
        }

        // Set before the event, so that handlers can already read PlayerId and PlayerName.
        IsSignedIn = true;
        SignedIn?.Invoke();
    }

    public void SignOut()
    {
        IsSignedIn = false;
        SignedOut?.Invoke();
    }

    public async Task RenameAsync(string name) => Save(await AuthoriseAsync() with { Name = name });

    public async Task<AccountInfo> GetAccountAsync() => new((await AuthoriseAsync()).CreatedUtc, Identities: null);

    public async Task<BoardEntry> PostScoreAsync(string board, double score, string metadata)
    {
        Account own = await AuthoriseAsync();
        var entry = new BoardEntry(own.Id, 0, score, metadata);
        // A higher score is better. Against a stored 120, posting 100 returns the stored entry,
        // while 120 with other metadata replaces it.
        if (own.Boards.TryGetValue(board, out BoardEntry? best) && (score < best.Score || entry == best))
            return best;

        // The account in memory changes only once the file holds the new entry.
        Save(own with { Boards = new(own.Boards) { [board] = entry } });
        return entry;
    }

    /// <summary>
    /// No other accounts exist here, so the list holds the player's own entry or nothing, whatever
    /// the reach.
    /// </summary>
    public async Task<IReadOnlyList<BoardEntry>> GetNeighboursAsync(string board, int reach) =>
        (await AuthoriseAsync()).Boards.TryGetValue(board, out BoardEntry? own) ? [own] : [];

    private static Account? Load()
    {
        if (FilePath is not { } path || !File.Exists(path))
            return null;
        try
        {
            // Without these options a missing or null value could slip into the account; with them
            // it raises JsonException and the file is set aside below.
            var strict = new JsonSerializerOptions { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };
            return JsonSerializer.Deserialize<Account>(File.ReadAllText(path), strict);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The local account cannot be read and is kept as {AtomicFile.SetAside(path)}: {failure.Message}");
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Failing here, rather than returning null, keeps a file that is merely out of reach
            // from being replaced by a new account.
            throw new ServiceRequestException(LocalNetwork.RefusedCode, failure.Message);
        }
    }

    private async Task<Account> AuthoriseAsync()
    {
        await network.RequestAsync();
        // Checked after the request, so a sign-out during the wait is noticed.
        return IsSignedIn ? account! : throw new ServiceRequestException(UnauthorisedCode, "Nobody is signed in.");
    }

    /// <summary>
    /// Writes the file first, so a failed write leaves the account in memory as it was. Without a
    /// data folder the account lives in memory only.
    /// </summary>
    private void Save(Account changed)
    {
        try
        {
            if (FilePath is { } path)
                AtomicFile.Write(path, JsonSerializer.Serialize(changed));
            account = changed;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ServiceRequestException(LocalNetwork.RefusedCode, failure.Message);
        }
    }

    private sealed record Account(string Id, DateTime CreatedUtc, string Name, Dictionary<string, BoardEntry> Boards);
}
