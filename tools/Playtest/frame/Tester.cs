using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Playtest;

/// <summary>
/// Runs the real game on virtual time for a scenario. After every frame it fails the run if an error was logged or a text,
/// glyph or picture was missing.
/// </summary>
internal sealed partial class Tester : IDisposable
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(2);

    private readonly OrderedDictionary<string, object> figures = [];
    private readonly List<string> faults = [];
    private readonly System.Threading.Timer watchdog;
    private GameRun? run;
    private SoundRecorder? recorder;

    public Tester(PlaytestOptions options)
    {
        Options = options;
        SaveFolder = options.Save ?? Directory.CreateTempSubdirectory("jellbrawl-playtest-").FullName;
        Dice = new Dice(options.Seed * 7919L + 1);
        watchdog = new System.Threading.Timer(_ => GiveUp());
        Log.Written += Inspect;
    }

    /// <summary>Raised after every frame, for checks that must hold all the time.</summary>
    public event Action? Stepped;

    public PlaytestOptions Options { get; }
    public string SaveFolder { get; }

    /// <summary>The tester's own chance, which leaves the game's alone.</summary>
    public Dice Dice { get; }

    public GameRun Run => run ?? throw new InvalidOperationException("The scenario has not launched the game.");
    public Host Host => Run.Host;

    /// <summary>The real time that a frame pretends to take.</summary>
    public double FrameSeconds { get; set; } = Host.FrameSeconds;

    /// <summary>What the last frame really took, without drawing but in a film.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    /// <summary>Picks out the errors that the scenario provokes on purpose.</summary>
    public Predicate<LogEntry>? Tolerates { get; set; }

    /// <summary>Picks out the warnings that the scenario counts as failures.</summary>
    public Predicate<LogEntry>? Forbids { get; set; }

    public string Figures => string.Join(' ', figures.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>Makes the host, with nothing running yet: prepare a save if need be, then call <c>Run.Start</c>.</summary>
    public void Launch(bool development = false)
    {
        var options = new HostOptions
        {
            Seed = Options.Seed,
            DataFolder = SaveFolder,
            IsDevelopment = development,
            SystemLanguage = Options.Language ?? "en",
        };
        string logName = Options.Stage == null ? "game.log" : $"game-{Options.Stage}.log";
        run = new GameRun(
            options,
            Options.Window ? WindowOptions() : null,
            Options.Out == null ? null : Path.Combine(Options.Out, logName));
        TranslationTable.Current.TermMissing += term => Log.Error($"Missing text: {term}");

        if (Options.Sound is { } sound)
        {
            string path = Options.Stage == null
                ? sound
                : Path.Combine(Path.GetDirectoryName(Path.GetFullPath(sound))!, $"{Path.GetFileNameWithoutExtension(sound)}-{Options.Stage}.wav");
            recorder = new SoundRecorder(AudioEngine.Current.ConnectOutput(), path);
        }
    }

    private WindowOptions WindowOptions() => Options.Size is (int width, int height)
        ? new WindowOptions { IsInteractive = false, Width = width, Height = height }
        : new WindowOptions { IsInteractive = false };

    /// <summary>
    /// Plays this scenario in a process of its own, as every whole run needs, and answers its figures. It shares this
    /// run's save unless the options say otherwise.
    /// </summary>
    public string PlayStage(string stage, Func<PlaytestOptions, PlaytestOptions>? change = null)
    {
        PlaytestOptions options = Options with { Stage = stage, Save = SaveFolder };
        string[] arguments = [typeof(Tester).Assembly.Location, .. (change?.Invoke(options) ?? options).ToArguments()];
        bool throughSdk = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        watchdog.Change(Timeout.Infinite, Timeout.Infinite);
        using Process child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, throughSdk ? arguments : arguments[1..]) { RedirectStandardOutput = true })!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Check(child.ExitCode == 0, $"The stage '{stage}' failed.\n{output}");
        return output.TrimEnd().Split('\n')[^1];
    }

    /// <summary>Steps the run; a film, or <paramref name="draw"/>, draws each frame as the player's window does.</summary>
    public void Step(int frames = 1, bool draw = false)
    {
        for (int i = 0; i < frames; i++)
        {
            watchdog.Change(LongestFrame, Timeout.InfiniteTimeSpan);
            (long began, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            if (Run.Window is { } window)
                // A film is drawn every frame, as the player's window is, so that pictures taken between frames come in it
                // when they come on the screen.
                window.Step(FrameSeconds, draw: draw || Options.Film);
            else
                Host.Step(FrameSeconds);
            LastFrame = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
            recorder?.Record(FrameSeconds);
            CheckLog();
            Stepped?.Invoke();
        }
    }

    public void Pass(float realSeconds) => Step((int)Math.Ceiling(realSeconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false if it still does not after the limit.</summary>
    public bool TryUntil(Func<bool> condition, float limitSeconds)
    {
        double deadline = Time.RealElapsed + limitSeconds;
        while (!condition())
        {
            if (Time.RealElapsed >= deadline)
                return false;
            Step();
        }

        return true;
    }

    public void Until(Func<bool> condition, string what, float limitSeconds = 30f) =>
        Check(TryUntil(condition, limitSeconds), $"Still waiting for {what} after {limitSeconds} s.");

    public void Finish(Task task, string what, float limitSeconds = 30f)
    {
        Until(() => task.IsCompleted, what, limitSeconds);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, string what, float limitSeconds = 30f)
    {
        Finish((Task)task, what, limitSeconds);
        return task.Result;
    }

    public void Check([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestFailure(otherwise);
    }

    /// <summary>Sets one of the pairs of the last line.</summary>
    public void Figure(string key, object value) => figures[key] = value is float or double ? $"{value:0.###}" : value;

    public void CheckLog()
    {
        if (faults.Count > 0)
            throw new PlaytestFailure(string.Join('\n', faults.Distinct().Take(5)));
    }

    public void ReportFailure(Exception failure)
    {
        string when = run == null ? "" : $" at frame {Time.FrameCount}";
        Console.Error.WriteLine($"{Options.Scenario} failed with seed {Options.Seed}{when}:");
        Console.Error.WriteLine(failure is PlaytestFailure ? failure.Message : failure);
        if (run != null)
            Picture("failure");
    }

    public void Dispose()
    {
        watchdog.Dispose();
        Log.Written -= Inspect;
        recorder?.Dispose();
        run?.Dispose();
        if (Options.Save == null)
            Directory.Delete(SaveFolder, recursive: true);
    }

    private void Inspect(LogEntry entry)
    {
        bool isFault = entry.IsFault || entry.Message.StartsWith("Missing glyph", StringComparison.Ordinal);
        if (isFault ? Tolerates?.Invoke(entry) != true : Forbids?.Invoke(entry) == true)
            faults.Add(entry.ToString());
    }

    private void GiveUp()
    {
        Console.Error.WriteLine($"{Options.Scenario} failed with seed {Options.Seed}: a frame never ended.");
        Environment.Exit(1);
    }
}
