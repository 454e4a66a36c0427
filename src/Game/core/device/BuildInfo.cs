using System.Text.Json;

namespace Quorvix.Pelmora.Core;

/// <summary>Which build this is, from the manifest that a build pipeline may leave among the content.</summary>
public static class BuildInfo
{
    private const string ManifestFile = "BuildManifest.json";

    private static BuildManifestData? data;

    public static BuildManifestData Data =>
        data ??= Parse(ContentFiles.Exists(ManifestFile) ? ContentFiles.ReadText(ManifestFile) : null);

    // Not the strict reader of the game's tables: a pipeline adds members of its own.
    internal static BuildManifestData Parse(string? manifest) => manifest is null
        ? new BuildManifestData { CloudBuildTargetName = "local", BuildNumber = "-1" }
        : JsonSerializer.Deserialize<BuildManifestData>(manifest, JsonSerializerOptions.Web) ?? new BuildManifestData();

    public sealed record BuildManifestData
    {
        public string? ScmCommitId { get; init; }

        public string? ScmBranch { get; init; }

        public string? BuildNumber { get; init; }

        public string? BuildStartTime { get; init; }

        public string? ProjectId { get; init; }

        public string? BundleId { get; init; }

        public string? EngineVersion { get; init; }

        public string? XcodeVersion { get; init; }

        public string? CloudBuildTargetName { get; init; }
    }
}
