namespace Quorvix.Pelmora.Devtools;

/// <summary>Tells a developer what there is to measure.</summary>
public static class ProfilerUtils
{
    /// <summary>Lists this run's counters in the data folder, if it has one, and on the clipboard.</summary>
    public static void EnumerateProfilerStats()
    {
        string text = string.Concat(Counters.Current.All
            .OrderBy(counter => counter.Category, StringComparer.Ordinal).ThenBy(counter => counter.Name, StringComparer.Ordinal)
            .Select(counter => $"{counter.Category}\t\t - {counter.Name}\t\t - {counter.Unit}\n"));
        if (Platform.DataFolder is { } folder)
        {
            string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"available-stats-{(Platform.IsDevelopment ? 'd' : 'r')}.txt");
            File.WriteAllText(path, text);
            Log.Info($"Available stats saved to {path}");
        }

        text.CopyToClipboard();
    }
}
