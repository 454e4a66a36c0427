namespace Quorvix.Engine.Services;

/// <summary>Anonymous accounts and leaderboards. A request fails with a <see cref="ServiceRequestException"/>.</summary>
public interface IGameServices
{
    event Action? SignedIn;

    event Action? SignedOut;

    event Action<ServiceRequestException>? SignInFailed;

    bool IsStarted { get; }
    bool IsSignedIn { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string PlayerId { get; }

    /// <summary>Empty until one is set.</summary>
    string PlayerName { get; }

    Task StartAsync(string environment);

    Task SignInAsync();

    /// <summary>The next sign-in gives the same player again.</summary>
    void SignOut();

    Task RenameAsync(string name);

    Task<AccountInfo> GetAccountAsync();

    /// <summary>Answers the player's entry, which may be a better earlier one.</summary>
    Task<BoardEntry> PostScoreAsync(string board, double score, string metadata);

    /// <summary>The player's entry with up to <paramref name="reach"/> on either side of it.</summary>
    Task<IReadOnlyList<BoardEntry>> GetNeighboursAsync(string board, int reach);
}

/// <summary>A line of a leaderboard. Ranks start at 0; the metadata is JSON.</summary>
public sealed record BoardEntry(string PlayerId, int Rank, double Score, string? Metadata);

/// <summary>When an account was made, and the kinds of outside identity that are linked to it.</summary>
public sealed record AccountInfo(DateTime? CreatedUtc, IReadOnlyList<string>? Identities);
