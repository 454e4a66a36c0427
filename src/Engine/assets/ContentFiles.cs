namespace Quorvix.Engine;

/// <summary>The files of the content folder, which is copied beside the program. Paths use '/' and start inside it.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(Path.Combine(Root, path)) : throw new ContentException($"content/{path} is missing.");

    /// <summary>The paths of the files in a folder and below it, sorted.</summary>
    public static string[] List(string folder, string pattern = "*") => Directory.Exists(Path.Combine(Root, folder))
        ? [.. Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];
}
