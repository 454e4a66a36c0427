/*
 * Records engine counters frame by frame into fixed buffers and posts them as averages, extremes
 * or single samples. StartRecording clears the last run, starts the recorders and launches
 * RecordAsync, which samples until StopRecording cancels it or the buffers are full. The loop and
 * the posting methods share the counter field, the number of complete samples. Stopping keeps the
 * samples, so they are to be sent after the stop and before the next start.
 */
using static Quorvix.Engine.CounterUnit;

namespace Quorvix.Pelmora.Devtools;

/// <summary>Samples the engine's counters in every frame of a measured stretch, and posts the results as web forms.</summary>
public sealed class MemoryProfiler : IDisposable
{
    private const string FormName = "memory";
    private const string MainThread = "Main Thread";
    /// <summary>
    /// Serves both as the wait before the first sample and as the number of values the main-thread
    /// recorder keeps, which gives its mean time to fill.
    /// </summary>
    private const int SettlingFrames = 15;

    // The form numbers its fields in this order, from 1.
    private static readonly (string Name, CounterUnit Unit)[] Configured =
    [
        (MainThread, TimeNanoseconds), ("GC Reserved Memory", Bytes), ("System Used Memory", Bytes), ("Texture Memory", Bytes),
        ("Mesh Memory", Bytes), ("Object Count", Count), ("Material Count", Count), ("Triangles Count", Count),
        ("Vertices Count", Count), ("Mesh Count", Count), ("Texture Count", Count), ("Asset Count", Count),
        ("Material Memory", Bytes), ("Draw Calls Count", Count), ("Gfx Reserved Memory", Bytes), ("Gfx Used Memory", Bytes),
        ("Total Reserved Memory", Bytes), ("Total Used Memory", Bytes), ("Batches Count", Count),
        ("GC.Collect", TimeNanoseconds), ("GC Used Memory", Bytes),
    ];

    /// <summary>
    /// Keyed by form field, and holds only the counters whose recorder was valid at construction.
    /// </summary>
    private readonly Dictionary<string, ProfilerEntry> profilerEntryMapping = [];
    /// <summary>
    /// The clock reading of each sample, at the same index as in the entries' Values.
    /// </summary>
    private readonly float[] elapsedFrameTimes;
    private int counter;
    private string? currenctContext;
    private string currenctContextParameter = "";
    /// <summary>
    /// Not null exactly while a recording runs; IsRecording depends on it.
    /// </summary>
    private CancellationTokenSource? cts;

    /// <param name="outputSize">How many samples a recording can hold.</param>
    public MemoryProfiler(int outputSize)
    {
        elapsedFrameTimes = new float[outputSize];
        foreach (var (index, (name, unit)) in Configured.Index())
        {
            var entry = new ProfilerEntry(name, unit, outputSize, name == MainThread ? SettlingFrames : 1);
            // The key comes from the place in Configured, so a skipped counter leaves a gap:
            // without Texture Memory there is no entry.4, and Mesh Memory stays entry.5. The 21
            // counters fill entry.1 to entry.21, and PostAsync uses the keys from entry.22, so one
            // more counter would collide with the build number.
            if (entry.Recorder.IsValid)
                profilerEntryMapping.Add($"entry.{index + 1}", entry);
        }
    }

    public bool IsRecording => cts is not null;

    public void StartRecording(string? context, string contextParameter)
    {
        if (IsRecording)
        {
            Log.Warning("Memory Profiler is already recording");
            return;
        }

        (currenctContext, currenctContextParameter, counter) = (context, contextParameter, 0);
        Array.Clear(elapsedFrameTimes);
        foreach (ProfilerEntry entry in profilerEntryMapping.Values)
        {
            entry.Clear();
            entry.Recorder.Start();
        }

        cts = new CancellationTokenSource();
        RecordAsync(cts.Token).Forget();
    }

    /// <summary>The samples stay until the next start.</summary>
    public void StopRecording()
    {
        using CancellationTokenSource? running = cts;
        // Cleared before the cancel, so IsRecording is already false for code that the cancel
        // resumes. With no recording running, the cancel is skipped and the call does no harm.
        cts = null;
        running?.Cancel();
        foreach (ProfilerEntry entry in profilerEntryMapping.Values)
            entry.Recorder.Stop();
    }

    /// <summary>
    /// A single sample is its own average, minimum and maximum, so one form is enough; with none
    /// there is nothing to post.
    /// </summary>
    public Task SendSamplesToWebForm() => counter switch
    {
        0 => Task.CompletedTask,
        1 => SendWebFormData(OutputValueType.Average),
        _ => Task.WhenAll(
            SendWebFormData(OutputValueType.Average), SendWebFormData(OutputValueType.Max), SendWebFormData(OutputValueType.Min)),
    };

    /// <summary>
    /// Posts one form per sample, all at once, so a long recording sends many requests.
    /// </summary>
    public Task SendAllRealTimeSamplesToWebForm() => Task.WhenAll(Enumerable.Range(0, counter).Select(SendWebFormDataByIndex));

    public void Dispose()
    {
        // Ends the sampling loop before the recorders it reads are disposed.
        StopRecording();
        foreach (ProfilerEntry entry in profilerEntryMapping.Values)
            entry.Recorder.Dispose();
        profilerEntryMapping.Clear();
    }

    private async Task RecordAsync(CancellationToken token)
    {
        for (int i = 0; i < SettlingFrames; i++)
            await Wait.NextFrame(token);

        // Samples first and waits afterwards. With room for 3 samples it fills indices 0 to 2,
        // waits one more frame and then leaves the loop; a stop during that frame cancels it
        // before the warning.
        for (; counter < elapsedFrameTimes.Length; await Wait.NextFrame(token))
        {
            foreach (ProfilerEntry entry in profilerEntryMapping.Values)
                entry.Sample(counter);
            // Advances only when the entries have stored their values, so indices below counter
            // are complete.
            elapsedFrameTimes[counter++] = Time.Elapsed;
        }

        Log.Warning("Sampling failed. Output buffer full.");
        StopRecording();
    }

    /// <summary>
    /// The last sample is passed as the end of the span, so the form covers the whole recording.
    /// </summary>
    private Task SendWebFormData(OutputValueType type) =>
        PostAsync($"{type}", elapsedFrameTimes[0], counter - 1, entry => entry.Summarize(type, counter));

    /// <summary>
    /// The span ends at this sample. With clock readings 10, 10.5 and 11.25, index 1 posts 0.5,
    /// while a summary posts 1.25.
    /// </summary>
    private Task SendWebFormDataByIndex(int index) =>
        PostAsync("RealTime", elapsedFrameTimes[index], index, entry => entry.Values[index]);

    /// <summary>
    /// The form is filled before the first await, so forms already under way keep their values if a
    /// new recording clears the buffers.
    /// </summary>
    private async Task PostAsync(string kind, float time, int lastSample, Func<ProfilerEntry, double> valueOf)
    {
        Dictionary<string, string> fields = new()
        {
            ["entry.22"] = $"{BuildInfo.Data.BuildNumber}",
            ["entry.23"] = $"{BuildInfo.Data.CloudBuildTargetName}",
            ["entry.24"] = $"{QualityLevels.Current}",
            ["entry.25"] = Platform.Name,
            ["entry.26"] = Hardware.Model,
            ["entry.27"] = $"{currenctContext}",
            ["entry.28"] = currenctContextParameter,
            ["entry.29"] = $"{Platform.IsDevelopment}",
            ["entry.30"] = $"{Platform.RunId}",
            ["entry.31"] = $"{elapsedFrameTimes[lastSample] - elapsedFrameTimes[0]}",
            ["entry.32"] = kind,
            ["entry.33"] = $"{time}",
            ["entry.34"] = $"{counter}",
        };
        foreach (var (key, entry) in profilerEntryMapping)
            fields[key] = $"{valueOf(entry)}";

        // A failure is logged and not thrown, so it does not fail the other forms sent with it.
        if (await Platform.Service<IFormPoster>().PostAsync(FormName, fields) is { } error)
            Log.Error($"The memory profile was not posted: {error}");
    }
}
