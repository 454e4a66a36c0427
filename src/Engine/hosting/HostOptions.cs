namespace Quorvix.Engine;

/// <summary>What a run is made of. The defaults give a run that touches no file and repeats.</summary>
public sealed record HostOptions
{
    public static readonly DateTime DefaultVirtualStart = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);

    public ContentCatalog Catalog { get; init; } = new();
    public long Seed { get; init; } = 1;

    /// <summary>Where the preference store lives; with null it lives in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The date at which a virtual calendar starts; with null the computer's is used.</summary>
    public DateTime? VirtualStart { get; init; } = DefaultVirtualStart;

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    public bool IsDevelopment { get; init; }
}
