using System.Diagnostics;
using Jellbrawl.Playtest;
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Benchmarks;

/// <summary>
/// The whole game in its window: the start, and then every frame of two matches entered from the hub, drawn and timed.
/// The processor's share is the frame without its drawing, which on a software renderer cannot be told from the driver's.
/// Each frame over 100 ms in a match is listed as its number, its own work and its drawing. The frames whose drawing took
/// the processor longest are broken down: what the drawing cost all the renderer's threads, its draw calls, triangles and
/// samples filled (counted as the frame is drawn again stage by stage, not as it is timed: counting has the software
/// renderer build the code of every draw anew, which the game never asks for), the particles alive and the effect with most of them, the time scale and the match's state; the
/// costliest is kept as a picture; the shaders built once a match had begun are counted, and the variants first drawn
/// with then are named as variants.txt would list them. Given a quality level it plays at that level. The first aim of the last match is drawn again at every level, timed and
/// kept as pictures: the shaders of the other levels that this builds stay with the driver, which a player who keeps to one
/// level never has, so they are left out of the hub and the match before it, where the process is at its largest. Each time the process
/// has grown by another 8 MB, its size and what it is made of go to the error stream. The interface
/// atlas's pages are counted at their most in a match and at the end.
/// </summary>
internal static class FrameBenchmark
{
    private const int Matches = 2;
    private const int UntimedFramesPerDraw = 6;
    private const double StallMilliseconds = 100;
    private const long ReportedGrowth = 8 << 20;
    private const int FramesBrokenDown = 6;
    private const int FramesHeld = 16_384;

    public static string Run(int? quality = null)
    {
        GameRun.CompileAhead(AppContext.BaseDirectory, "frame");
        using var tester = new Tester(new PlaytestOptions("frame") { Window = true });
        tester.Launch();
        Saves.Prepare(tester, late: false);
        if (quality is { } level)
        {
            StorageLocator.Service.Settings.GameManager.SetAutoQualityDetected();
            StorageLocator.Service.SetAndSaveLocal();
            QualityLevels.Current = level;
        }

        tester.Run.Start();
        tester.Until(GameState.Shows<IQuorvixLogoView>, "the splash");
        tester.Run.Window!.Draw();
        TimeSpan load = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // Room for every frame of the run, which then adds none to the memory measured.
        List<double> work = new(capacity: FramesHeld), drawing = new(capacity: FramesHeld), aimingBytes = new(capacity: FramesHeld);
        List<string> stalls = [];
        List<double> drawingCpus = new(capacity: FramesHeld);
        List<FrameCost> costliest = [];
        Screenshot? costliestPicture = null;
        long shaders = 0;
        // What a match drew with for the first time once it had begun: what variants.txt is missing.
        List<ShaderVariant> lateVariants = [];
        int variantsMet = 0;
        long lateShaders = 0;
        RunningMatch? match = null;
        int matchesStarted = 0;
        string levels = "";
        long reported = 0;
        int atlasPages = 0;
        tester.Stepped += () =>
        {
            if (match is { IsOver: false })
                atlasPages = Math.Max(atlasPages, Host.System<Atlas>().PageCount);

            // How the memory grows, and what it is made of.
            if (Time.FrameCount % UntimedFramesPerDraw == 0 && Resident() is var resident && resident > reported + ReportedGrowth)
            {
                reported = resident;
                Console.Error.WriteLine($"frame={Time.FrameCount} rss_mb={resident >> 20} {Breakdown()}");
            }

            if (match is not { IsOver: false })
            {
                // Enough to have shaders and pictures as ready as a player would, without the wait.
                if (Time.FrameCount % UntimedFramesPerDraw == 0)
                    tester.Run.Window.Draw();
                shaders = Read("Shader Count");
                variantsMet = tester.Run.Window.ShaderVariantsMet.Count;
                return;
            }

            if (levels.Length == 0 && matchesStarted == Matches && match.AwaitsShot)
            {
                // The other levels' shaders are built for the sweep, not for the match.
                levels = DrawAtEveryLevel(tester.Run.Window);
                shaders = Read("Shader Count");
            }

            TimeSpan processor = Environment.CpuUsage.TotalTime;
            long before = GC.GetAllocatedBytesForCurrentThread();
            tester.Run.Window.Draw();
            if (match.AwaitsShot)
                aimingBytes.Add(tester.LastFrame.Bytes + GC.GetAllocatedBytesForCurrentThread() - before);
            double drawingCpu = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds;
            double own = tester.LastFrame.Time.TotalMilliseconds, drawn = tester.Run.Window.DrawTime.TotalMilliseconds;
            work.Add(own);
            drawing.Add(drawn);
            if (own + drawn > StallMilliseconds)
                stalls.Add($"{Time.FrameCount}:{own:F0}+{drawn:F0}");

            var cost = FrameCost.Of(match, own, drawn, drawingCpu, shaders);
            lateShaders += cost.NewShaders;
            shaders = Read("Shader Count");
            // A set that is only added to keeps the order in which its entries came.
            if (tester.Run.Window.ShaderVariantsMet.Count > variantsMet)
            {
                lateVariants.AddRange(tester.Run.Window.ShaderVariantsMet.Skip(variantsMet));
                variantsMet = tester.Run.Window.ShaderVariantsMet.Count;
            }
            if (costliest.Count < FramesBrokenDown || cost.DrawingCpu > costliest[^1].DrawingCpu)
            {
                // Drawn again at once, what was paid only the first time is left out.
                processor = Environment.CpuUsage.TotalTime;
                tester.Run.Window.Draw();
                cost = cost with
                {
                    Again = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
                    Stages = tester.Run.Window.DrawBrokenDown(),
                };
                if (costliest.Count == 0 || cost.DrawingCpu > costliest[0].DrawingCpu)
                    costliestPicture = tester.Run.Window.CaptureAsPlayed();
                costliest.Add(cost);
                costliest.Sort((a, b) => b.DrawingCpu.CompareTo(a.DrawingCpu));
                if (costliest.Count > FramesBrokenDown)
                    costliest.RemoveAt(FramesBrokenDown);
            }
            drawingCpus.Add(drawingCpu);
        };

        var hub = new HubVisitor(tester);
        while (matchesStarted < Matches)
        {
            matchesStarted++;
            hub.ReachHub();
            hub.StartMatch();
            new MatchPlayer(tester).Play(match = RunningMatch.Await(tester));
        }

        List<double> whole = [.. work.Zip(drawing, (own, drawn) => own + drawn)];
        return $"frames={whole.Count} draw_ms={Percentile(drawing, 0.5):F1} stall_ms={whole.Max():F0} cpu_max_ms={work.Max():F0} "
            + $"bytes_mean={aimingBytes.Average():F0} "
            + $"cpu_ms={Percentile(work, 0.5):F2} cpu_p99_ms={Percentile(work, 0.99):F2} fps={1000 / whole.Average():F1} "
            + $"bytes_per_frame={Percentile(aimingBytes, 0.5)} rss_mb={Process.GetCurrentProcess().PeakWorkingSet64 >> 20} "
            + $"load_s={load.TotalSeconds:F1} atlas_pages={atlasPages} atlas_pages_end={Host.System<Atlas>().PageCount} quality={QualityLevels.Active.Name} {levels} "
            + $"stalls={(stalls.Count == 0 ? "none" : string.Join(',', stalls))} "
            + $"draw_cpu_ms={Percentile(drawingCpus, 0.5):F1} costliest={string.Join(',', costliest)} "
            + $"late_shaders={lateShaders} late_variants={(lateVariants.Count == 0 ? "none" : string.Join(',', lateVariants).Replace(' ', '_'))} "
            + $"costliest_picture={Save(costliestPicture)}";
    }

    private static string Save(Screenshot? picture)
    {
        if (picture == null)
            return "none";
        string path = Path.Combine(Path.GetTempPath(), "jellbrawl-frame-costliest.png");
        picture.Save(path);
        return path;
    }

    /// <summary>One drawn frame of a match, broken down.</summary>
    private readonly record struct FrameCost(
        int Frame, double Work, double Drawing, double DrawingCpu, long Draws, long Triangles, long NewShaders,
        int Particles, string Busiest, float TimeScale, string State)
    {
        /// <summary>What drawing the same frame again at once cost the processor.</summary>
        public double Again { get; init; }

        /// <summary>The same frame drawn a third time, stage by stage, with the samples that each filled.</summary>
        public IReadOnlyList<DrawStage> Stages { get; init; } = [];

        public static FrameCost Of(
            RunningMatch match, double work, double drawing, double drawingCpu, long shadersBefore)
        {
            List<ParticleSystem> systems = SceneLoader.FindAll<ParticleSystem>();
            var busiest = systems.GroupBy(system => system.Transform.Parent?.SceneObject.Name ?? system.SceneObject.Name)
                .MaxBy(effect => effect.Sum(system => system.Particles.Length));
            return new FrameCost(
                Time.FrameCount, work, drawing, drawingCpu, Read("Draw Calls Count"), Read("Triangles Count"),
                Read("Shader Count") - shadersBefore, systems.Sum(system => system.Particles.Length), busiest?.Key ?? "none",
                Time.Scale, match.State?.GetType().Name ?? "none");
        }

        public override string ToString() =>
            $"{Frame}:{Work:F0}+{Drawing:F0}ms/cpu{DrawingCpu:F0}ms/again{Again:F0}ms/{Draws}draws/{Triangles / 1000}ktris/"
            + $"{Stages.Sum(stage => stage.Samples) / 1000}ksamples/{NewShaders}shaders/{Particles}particles({Busiest.Replace(' ', '_')})/"
            + $"x{TimeScale:0.##}/{State}[{string.Join(';', Stages.Select(
                stage => $"{stage.Name.Replace(' ', '_')}={stage.Time.TotalMilliseconds:F1}ms/cpu"
                    + $"{stage.Processor.TotalMilliseconds:F1}ms:{stage.Samples / 1000}k"))}]";
    }

    /// <summary>The same frame at each level, as the player would see it; the median time of a few draws of each.</summary>
    private static string DrawAtEveryLevel(GameWindow window)
    {
        const int Draws = 7;
        int played = QualityLevels.Current;
        List<string> figures = [];
        for (int level = 0; level < QualityLevels.Count; level++)
        {
            QualitySettingsEx.SetQualityLevel(level, ShadowDistanceMode.Default);
            List<double> times = [];
            Screenshot? picture = null;
            for (int i = 0; i < Draws; i++)
            {
                long began = Stopwatch.GetTimestamp();
                picture = window.CaptureAsPlayed();
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            picture!.Save(Path.Combine(Path.GetTempPath(), $"jellbrawl-frame-{QualityLevels.Active.Name}.png"));
            figures.Add($"{QualityLevels.Active.Name}_ms={Percentile(times, 0.5):F1}");
            // The pictures, a window's worth each, are the benchmark's own garbage: given back level by level, so that
            // neither the sweep nor the match after it counts them as the game's memory.
            picture = null;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        QualitySettingsEx.SetQualityLevel(played, ShadowDistanceMode.Default);
        return string.Join(' ', figures) + $" pictures={Path.GetTempPath()}jellbrawl-frame-*.png";
    }

    private static long Read(string counter) => Counters.Current.Find(counter)?.Read() ?? -1;

    private static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    /// <summary>
    /// What the window holds of pictures and meshes, which on a software renderer is in this process's memory; what the
    /// collector has taken and uses; what the C allocator hands out and holds free; and how the resident pages divide into
    /// the process's own, mapped files and shared memory.
    /// </summary>
    private static string Breakdown()
    {
        string counters = string.Join(' ', new[]
        {
            "Texture Count", "Texture Memory", "Mesh Memory", "GC Reserved Memory", "GC Used Memory", "Native Used Memory",
            "Native Free Memory",
        }.Select(name => $"{name.Replace(' ', '_').ToLowerInvariant()}={Counters.Current.Find(name)?.Read() switch
        {
            null => "none",
            long value when name.EndsWith("Memory") => $"{value >> 20}MB",
            long value => $"{value}",
        }}"));
        IEnumerable<string> pages = OperatingSystem.IsLinux()
            ? File.ReadLines("/proc/self/status").Where(line => line.StartsWith("Rss"))
                .Select(line => line.Split(':', StringSplitOptions.TrimEntries) is [string name, string kilobytes]
                    ? $"{name.ToLowerInvariant()}={long.Parse(kilobytes.Split(' ')[0]) >> 10}MB" : "")
            : [];
        return string.Join(' ', [counters, .. pages]);
    }

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));
}
