using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;
using Raylib_cs;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// The window that shows a host. <see cref="Run"/> plays in real time; a tool calls <see cref="Step"/> instead, or steps the
/// host itself and draws only when it wants to look. A process has one window at a time, used on the thread that opened it.
/// </summary>
public sealed unsafe class GameWindow : IShell, IDisposable
{
    private const int MinimisedNapMilliseconds = 50;

    // Pictures are taken in runs, and the window-sized target that they are drawn into is let go some time after the last.
    private const int FramesScreenshotTargetKept = 120;
    private const double ResizeSettleSeconds = 0.25;

    private readonly Host host;
    private readonly WindowInput? input;
    private readonly SoundDevice? sound;
    private readonly FrameRenderer renderer;
    private readonly SoftwareBudget? budget;
    private RenderTarget? screenshotTarget;
    private bool drawsThisStep;
    private bool terminationRequested;
    private int framesDrawn, lastCapture;
    private QualityProfile? levelWarmed;
    private float resizedTo;
    private double resizedAt;

    /// <summary>Without a display or OpenGL 3.3 this says so and ends the process (see <see cref="NativeWindow"/>).</summary>
    public GameWindow(Host host, WindowOptions? options = null)
        : this(host, Open(options))
    {
    }

    /// <summary>Shows the host in a window opened for it beforehand.</summary>
    public GameWindow(Host host, OpenedWindow opened)
    {
        this.host = host;
        Device = opened.Device;
        renderer = new FrameRenderer(Device) { Passes = { new CanvasPass() } };
        Hardware.Graphics = Device.Info;
        Device.AddCounters(Counters.Current);
        budget = Device.IsSoftware ? new SoftwareBudget() : null;
        input = opened.Options.IsInteractive ? new WindowInput(host) : null;
        sound = opened.Options.IsInteractive ? SoundDevice.TryOpen() : null;
        host.Shell = this;
        host.Drawing += OnDrawing;
        KeepPictureDetail(Viewport);
    }

    public GpuDevice Device { get; }

    /// <summary>
    /// Opens the window and its device before there is a host to show: the display's driver takes a good part of a second
    /// to start, time in which the host's content can be made on another thread. The first picture and the first word
    /// painted start the SVG reader and the text machinery, a fifth of a second each; that is done aside meanwhile, so
    /// that it falls neither on the first frame nor on a hit. Without a display or OpenGL 3.3 this says so and ends the
    /// process (see <see cref="NativeWindow"/>).
    /// </summary>
    public static OpenedWindow Open(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        Task.Run(SvgRaster.WarmUp);
        NativeWindow.Open(options);
        return new OpenedWindow(options, new GpuDevice(Path.Combine(ContentFiles.Root, "shaders")));
    }

    internal FrameRenderer Renderer => renderer;

    /// <summary>The part of the window that shows the logical screen, at the window's size as it is now.</summary>
    public static PixelRect Viewport => X11Drawable.Size() is var (width, height)
        ? PixelRect.Letterbox(width, height, Screen.Aspect)
        : PixelRect.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Screen.Aspect);

    /// <summary>How long the last frame took to draw and show.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>
    /// How long a frame that is shown may go on taking pictures of models and painting art; what does not fit waits for
    /// a later frame. A test that counts what fits in a frame gives it time enough, which a busy machine then cannot take.
    /// </summary>
    internal TimeSpan PictureTime { get; set; } = DrawSettings.FramePictureTime;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Plays until the window is closed, the game asks to quit or the system asks the process to end, and then lets
    /// the game save.</summary>
    public void Run()
    {
        // A shutdown or a kill sent to the process closes the game as the window's close button does, so that the play time
        // of the session and whatever else waits for the quit is saved; the default handling ended the process on the spot.
        using PosixSignalRegistration termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            Volatile.Write(ref terminationRequested, true);
        });
        long last = Stopwatch.GetTimestamp();
        while (!host.QuitRequested)
        {
            if (Volatile.Read(ref terminationRequested))
                host.QuitRequested = true;

            long now = Stopwatch.GetTimestamp();
            TimeSpan elapsed = Stopwatch.GetElapsedTime(last, now);
            last = now;
            if (host.IsPaused)
            {
                host.Sleep(elapsed);
                Thread.Sleep(MinimisedNapMilliseconds);
                PollEvents();
                continue;
            }

            Step(elapsed.TotalSeconds);
            // The last millisecond is left to the display's own rhythm, where there is one.
            double spare = 1000.0 / Math.Max(host.TargetFrameRate, 10) - Stopwatch.GetElapsedTime(now).TotalMilliseconds;
            if (host.TargetFrameRate > 0 && spare >= 1)
                Thread.Sleep((int)spare);
        }
        host.Quit();
    }

    /// <summary>Runs one frame of the host and, unless told not to, draws it.</summary>
    public void Step(double seconds = Host.FrameSeconds, bool draw = true)
    {
        PollEvents();
        drawsThisStep = draw;
        host.Step(seconds);
        drawsThisStep = false;
    }

    /// <summary>Shows the world as it stands.</summary>
    public void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        DrawAndShow();
        DrawTime = Stopwatch.GetElapsedTime(start);
        budget?.Record(DrawTime.TotalSeconds);
        if (levelWarmed != null && levelWarmed != QualityLevels.Active)
            BuildShaders(Device.ListedVariants);
        // Once the first picture is up, and long before a match, so that it neither delays the start nor stalls a shot.
        if (++framesDrawn > 2)
            Device.WarmUpNextMipmaps();
        if (screenshotTarget != null && framesDrawn - lastCapture > FramesScreenshotTargetKept)
        {
            screenshotTarget.Dispose();
            screenshotTarget = null;
        }
    }

    /// <summary>
    /// Draws and shows the world as <see cref="Draw"/> does, each stage waited out before the next: slower, but it says
    /// what each stage took and filled.
    /// </summary>
    public IReadOnlyList<DrawStage> DrawBrokenDown()
    {
        using var probe = new DrawProbe();
        renderer.Probe = probe;
        try
        {
            DrawAndShow();
        }
        finally
        {
            renderer.Probe = null;
        }
        return [.. probe.Stages];
    }

    private void DrawAndShow()
    {
        PixelRect viewport = Viewport;
        KeepPictureDetail(viewport);
        var wanted = DrawSettings.Of(QualityLevels.Active);
        renderer.Draw(framebuffer: 0, viewport, Afford(wanted, viewport) with { PictureTime = PictureTime });
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Draws the world into the window's own targets at the level in force and does not show it: meshes are uploaded,
    /// scenery merged, shaders built and pictures painted then, all of them and however long that takes, and not in the
    /// first frames that the player sees. The shader variants that the world may meet later, at a hit or a kill, are built
    /// with it. The art of the screens left behind is let go of first, and what the match shows painted again.
    /// </summary>
    public void DrawAhead()
    {
        Host.System<Atlas>().ForgetAll();
        var wanted = DrawSettings.Of(QualityLevels.Active);
        renderer.Draw(framebuffer: 0, Viewport, (Afford(wanted)) with { PictureTime = TimeSpan.MaxValue });
        // Drawn once more, the drawing's code grows hot and is compiled again, optimised, behind the black screen as well,
        // rather than on another core beside the first frames that the player sees.
        renderer.Draw(framebuffer: 0, Viewport, Afford(wanted));
        renderer.WarmUp(Device.ListedVariants, framebuffer: 0, Viewport);
    }

    /// <summary>
    /// The art of the screens that went is forgotten at the next drawing, and its pages are freed as that frame ends; what
    /// the next screens show is painted again.
    /// </summary>
    public void LetGoOfUnused() => Host.System<Atlas>().ForgetAll();

    /// <summary>
    /// Builds the variants of hub_variants.txt with the shadows of the level in force, and what the pictures of models and
    /// the interface draw with, for art of each kind (see <see cref="FrameRenderer.WarmUpPictures"/>). A level chosen
    /// later, in the hub or in a match, has them built again with its own shadows as it comes into force, and the match's
    /// variants with them.
    /// </summary>
    public void BuildHubShaders() => BuildShaders([]);

    public Task Aside(Action work) => Task.Run(work);

    private void BuildShaders(IEnumerable<ShaderVariant> more)
    {
        levelWarmed = QualityLevels.Active;
        var shadows = ShaderFeatures.Shadows | (levelWarmed.SoftShadows ? ShaderFeatures.SoftShadows : 0);
        // The hub's scenery is coloured from its world's swatch, which its variants are built for here too.
        int samples = Afford(DrawSettings.Of(levelWarmed)).Samples;
        renderer.WarmUp([.. Device.HubVariants, .. more], shadows, samples, framebuffer: 0, Viewport, swatches: true);
        renderer.WarmUpPictures(Device.PictureVariants, framebuffer: 0, Viewport);
    }

    /// <summary>Every shader variant that has drawn something in this window, as variants.txt would list it.</summary>
    public IReadOnlyCollection<ShaderVariant> ShaderVariantsMet => renderer.Met;

    /// <summary>
    /// Draws the world as it stands at the highest quality, however long that takes; by default at the window's size.
    /// </summary>
    public Screenshot Capture(int? width = null) => Capture(width, DrawSettings.Of(QualityLevels.All[^1]) with
    {
        ShadowDistance = QualityLevels.Active.ShadowDistance,
    });

    /// <summary>Draws the world as the player sees it now: at the level in force, within what the renderer can afford.</summary>
    public Screenshot CaptureAsPlayed(int? width = null)
    {
        var wanted = DrawSettings.Of(QualityLevels.Active);
        return Capture(width, Afford(wanted));
    }

    private Screenshot Capture(int? width, DrawSettings settings)
    {
        int across = width ?? Viewport.Width;
        lastCapture = framesDrawn;
        RenderTarget target =
            RenderTarget.Reuse(ref screenshotTarget, across, (int)MathF.Round(across / Screen.Aspect), samples: 1);
        renderer.Draw(target.Framebuffer, target.Area, settings with { PictureTime = TimeSpan.MaxValue });
        var screenshot =
            new Screenshot(across, target.Area.Height, new byte[across * target.Area.Height * Texture.BytesPerPixel]);
        target.Read(screenshot.Pixels);
        return screenshot;
    }

    // The pictures of models made from now on are taken for the window's size as it stands.
    // A window made larger has its icons taken again at its size once the size has held for a moment, as the art is
    // painted again: at every step of a drag it would take them all.
    private void KeepPictureDetail(PixelRect viewport)
    {
        float detail = (float)viewport.Height / Screen.Height;
        ModelPicture.Detail = detail;
        if (detail != resizedTo)
            (resizedTo, resizedAt) = (detail, Time.RealElapsed);
        else if (Time.RealElapsed - resizedAt >= ResizeSettleSeconds)
            ModelPicture.Sharpen();
    }

    private DrawSettings Afford(in DrawSettings wanted) => Afford(wanted, Viewport);

    private DrawSettings Afford(in DrawSettings wanted, PixelRect viewport) =>
        budget?.Limit(wanted, viewport, Device.MostSamples) ?? wanted;

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    public void Minimise() => Raylib.MinimizeWindow();

    public void OpenLink(Uri address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(new ProcessStartInfo(opener, [address.AbsoluteUri]) { UseShellExecute = false })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Warning($"Could not open {address}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        if (host.Shell != this)
            return;
        host.Shell = null;
        host.Drawing -= OnDrawing;
        sound?.Dispose();
        Raylib.CloseWindow();
    }

    private void OnDrawing()
    {
        if (drawsThisStep)
            Draw();
    }

    private void PollEvents()
    {
        if (input != null)
            input.Poll();
        else
            Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
            host.QuitRequested = true;
    }
}
