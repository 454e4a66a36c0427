/*
 * Checks that the memory profiler samples counters frame by frame and posts them as web forms. The
 * constructor installs a recording poster and a draw call counter that reads a field, so a test
 * can change the measured value between frames. Sampling starts after some settling frames, which
 * is why the step counts are built on SettlingFrames.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class MemoryProfilerTests : IDisposable
{
    /// <summary>
    /// After 14 frames there is no sample yet, and the fifteenth gives the first.
    /// </summary>
    private const int SettlingFrames = 15;
    private const string DrawCalls = "entry.14";
    private const string Kind = "entry.32";

    private readonly TestHost host = new();
    private readonly Poster poster = new();
    private long drawCalls = 1;

    public MemoryProfilerTests()
    {
        host.Host.Services.Set<IFormPoster>(poster);
        Counters.Current.Add(new Counter(Counters.Render, "Draw Calls Count", CounterUnit.Count, () => drawCalls));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_marked_stretch_is_posted_with_the_counters_that_can_be_measured()
    {
        var service = new ProfilingService { MemoryProfiler = new MemoryProfiler(10) };
        service.Events.Play("HubView", "first");
        host.Step(SettlingFrames);
        drawCalls = 2;
        host.Step();
        service.Events.Stop();
        service.Events.Send();

        // The settling frames leave one sample of 1 and the extra frame adds a 2. Their average of
        // 1.5 is posted as 2.
        Assert.Equal([("Average", "2"), ("Max", "2"), ("Min", "1")], poster.Forms.Select(form => (form[Kind], form[DrawCalls])));
        Assert.All(poster.Forms, form => Assert.Equal(("HubView", "first", "2"), (form["entry.27"], form["entry.28"], form["entry.34"])));
        // A counter that can't be measured has its field left out, not sent empty.
        Assert.DoesNotContain("entry.13", poster.Forms[0].Keys);
    }

    [Theory]
    [InlineData(SettlingFrames - 1, 0)]
    [InlineData(SettlingFrames, 1)]
    public void Too_few_samples_give_fewer_forms(int frames, int forms)
    {
        using var profiler = new MemoryProfiler(10);
        profiler.StartRecording("", "");
        host.Step(frames);
        host.Finish(profiler.SendSamplesToWebForm());
        // A single sample gives one form instead of the three for average, maximum and minimum.
        Assert.Equal(forms, poster.Forms.Count);
    }

    [Fact]
    public void A_full_buffer_stops_the_recording_and_keeps_its_samples_and_a_failed_post_is_logged()
    {
        using var profiler = new MemoryProfiler(3);
        profiler.StartRecording("", "");
        // The second start is only logged and doesn't disturb the recording under way.
        profiler.StartRecording("", "");
        // Three samples are full after 17 frames, so 25 are more than enough to overflow the
        // buffer.
        host.Step(SettlingFrames + 10);
        Assert.False(profiler.IsRecording);
        Assert.Equal(["Memory Profiler is already recording", "Sampling failed. Output buffer full."], host.Entries.Select(e => e.Message));

        poster.Error = "Refused";
        host.Finish(profiler.SendAllRealTimeSamplesToWebForm());
        Assert.Equal(["RealTime", "RealTime", "RealTime"], poster.Forms.Select(form => form[Kind]));
        // There is one form per sample, and a refused post doesn't keep the following ones from
        // being sent.
        Assert.Equal(3, host.TakeErrors().Count(error => error.Message.EndsWith("Refused", StringComparison.Ordinal)));
    }

    private sealed class Poster : IFormPoster
    {
        public List<IReadOnlyDictionary<string, string>> Forms { get; } = [];
        public string? Error { get; set; }

        public Task<string?> PostAsync(string form, IReadOnlyDictionary<string, string> fields)
        {
            // Stored before the error is returned, so refused forms are counted too.
            Forms.Add(fields);
            return Task.FromResult(Error);
        }
    }
}
