namespace Jellbrawl.Playtest;

/// <summary>The command line.</summary>
internal sealed record PlaytestOptions(string Scenario)
{
    public const string Usage = "[--seed N] [--count N] [--window] [--film] [--size WxH] [--language CODE] [--save DIR] "
        + "[--out DIR] [--sound FILE] [--stage NAME]";

    public int Seed { get; init; } = 1;
    public int? Count { get; init; }
    public bool Window { get; init; }

    /// <summary>With a window and an out folder, a scenario that can also films its moments as numbered pictures.</summary>
    public bool Film { get; init; }

    /// <summary>The window's size in pixels, if not the one it opens with.</summary>
    public (int Width, int Height)? Size { get; init; }
    public string? Language { get; init; }
    public string? Save { get; init; }
    public string? Out { get; init; }

    /// <summary>A WAV file that gets what the run would have sounded like; a further stage's name is added to it.</summary>
    public string? Sound { get; init; }

    /// <summary>Null in the run that the user started; a scenario names the further runs that it starts itself.</summary>
    public string? Stage { get; init; }

    public static PlaytestOptions? Parse(ReadOnlySpan<string> args)
    {
        PlaytestOptions? options = args.IsEmpty ? null : new(args[0]);
        for (int i = 1; options != null && i < args.Length; i += args[i] is "--window" or "--film" ? 1 : 2)
        {
            options = args[i..] switch
            {
                ["--window", ..] => options with { Window = true },
                ["--film", ..] => options with { Film = true },
                ["--seed", var text, ..] when int.TryParse(text, out int seed) => options with { Seed = seed },
                ["--count", var text, ..] when int.TryParse(text, out int count) && count > 0 => options with { Count = count },
                ["--size", var text, ..] when ParseSize(text) is { } size => options with { Size = size },
                ["--language", var code, ..] => options with { Language = code },
                ["--save", var folder, ..] => options with { Save = folder },
                ["--out", var folder, ..] => options with { Out = folder },
                ["--sound", var file, ..] => options with { Sound = file },
                ["--stage", var stage, ..] => options with { Stage = stage },
                _ => null,
            };
        }

        return options;
    }

    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var width, var height] && int.TryParse(width, out int w) && int.TryParse(height, out int h) && w > 0 && h > 0
            ? (w, h)
            : null;

    public IEnumerable<string> ToArguments()
    {
        (string Flag, string? Value)[] values =
        [
            ("--seed", $"{Seed}"), ("--count", Count?.ToString()), ("--language", Language), ("--save", Save), ("--out", Out),
            ("--stage", Stage), ("--sound", Sound), ("--size", Size is (int width, int height) ? $"{width}x{height}" : null),
        ];
        IEnumerable<string> flags = values.Where(pair => pair.Value != null).SelectMany(pair => new[] { pair.Flag, pair.Value! });
        string[] switches = [.. Window ? ["--window"] : Array.Empty<string>(), .. Film ? ["--film"] : Array.Empty<string>()];
        return [Scenario, .. switches, .. flags];
    }
}
