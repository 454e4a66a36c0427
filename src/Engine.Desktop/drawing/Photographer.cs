using System.Collections.Concurrent;
using System.Diagnostics;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>Fills a <see cref="ModelPicture"/> with its model in studio light, outlined like the rest of the interface.</summary>
internal sealed unsafe class Photographer(GpuDevice device)
{
    private static readonly DrawSettings settings =
        new(ShadowMapSize: 1, SoftShadows: false, ShadowDistance: 1, Samples: 4, RenderScale: 1);
    private static readonly ShaderProperty outlineColor = "outlineColor";
    private static readonly ShaderProperty outlineWidth = "outlineWidth";
    private static readonly ShaderProperty turnedOver = "turnedOver";

    // Photographs shot and not yet printed, each in a multisampled target of its own until the next frame; a picture of
    // 512 holds nine megabytes there. Those let go of are kept for the next, as many, of whatever size.
    private const int MostInStudio = 2;

    // Half of the cores at most: the frame and the driver need the rest.
    private static readonly TaskFactory workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    private readonly ScenePainter painter = new(device);
    private readonly Dictionary<ModelPicture, Groundwork> groundwork = [];
    // Taken by the workers in this order: what a screen waits for before what is asked for ahead or drawn.
    private readonly ConcurrentQueue<Groundwork> urgentGroundwork = [], laterGroundwork = [];
    private readonly List<ModelPicture> ahead = [];
    private readonly List<ModelPicture> waitedFor = [], waitedForOutOfView = [];
    // Shot and not yet printed into the window's copy, in the order shot.
    private readonly List<Developing> developing = [];
    private readonly List<RenderTarget> spareStudios = [];
    // Draws into the window's copy of each picture in turn.
    private uint printer;
    private int framesIdle;
    private bool tookThisFrame;
    private bool warmedUp;
    private TimeSpan lastTaken;

    /// <summary>What is left of this frame for pictures. A screen of sixty new icons fills in rather than freezes.</summary>
    public TimeSpan TimeLeft { get; private set; }

    /// <summary>Whether a picture may stay empty until its groundwork is done. A screenshot waits for it instead.</summary>
    public bool MayDefer { get; set; }

    /// <summary>
    /// Gives a new frame its time for pictures, and takes each photograph shot in the frames before one step further on
    /// its way into the window's copy.
    /// </summary>
    public void BeginFrame(TimeSpan time)
    {
        (TimeLeft, tookThisFrame) = (time, false);
        if (developing.Count == 0)
            return;
        var (framebuffer, viewport) = device.Target;
        for (int i = 0; i < developing.Count; i++)
        {
            if (!Develop(developing[i]))
                developing.RemoveAt(i--);
        }
        device.ResetState();
        device.SetTarget(framebuffer, viewport);
    }

    /// <summary>
    /// Takes the picture, or begins to and answers false until it is in the window's copy. While playing, a photograph is
    /// shot in one frame, outlined into the window's copy in the next and given its smaller copies in the one after: each
    /// step draws from what the frame before drew, which the driver has painted by then, so that the frame never waits
    /// for the driver as it would to read the photograph back. A screenshot takes it whole, at once.
    /// </summary>
    public bool TryTake(ModelPicture picture)
    {
        if (IndexOfDeveloping(picture) is >= 0 and var at)
        {
            if (MayDefer)
                return false;
            var (target, area) = device.Target;
            while (Develop(developing[at]))
            {
            }
            developing.RemoveAt(at);
            device.ResetState();
            device.SetTarget(target, area);
            // Or else it has grown since it was shot, and is shot again now.
            if (picture.IsTaken)
                return true;
        }

        // The groundwork of every picture asked for goes ahead, whether or not there is time for its photograph; after the
        // first of a frame, another is taken only if one as long as the last still fits, so two never add up to a stall.
        if (!IsPrepared(picture) || TimeLeft <= TimeSpan.Zero || (tookThisFrame && TimeLeft < lastTaken))
            return false;
        if (MayDefer && InStudio() >= MostInStudio)
            return false;
        groundwork.Remove(picture);
        tookThisFrame = true;

        long start = Stopwatch.GetTimestamp();
        framesIdle = 0;
        var (framebuffer, viewport) = device.Target;
        try
        {
            var shot = new Developing(picture, Shoot(picture));
            if (MayDefer)
                developing.Add(shot);
            else
            {
                while (Develop(shot))
                {
                }
            }
        }
        catch (Exception failure)
        {
            Fail(picture, failure);
        }
        device.ResetState();
        device.SetTarget(framebuffer, viewport);
        lastTaken = Stopwatch.GetElapsedTime(start);
        TimeLeft -= lastTaken;
        return picture.IsTaken;
    }

    /// <summary>Whether a photograph of the picture has been shot and is on its way into the window's copy.</summary>
    private bool IsDeveloping(ModelPicture picture) => IndexOfDeveloping(picture) >= 0;

    private int IndexOfDeveloping(ModelPicture picture)
    {
        for (int i = 0; i < developing.Count; i++)
        {
            if (developing[i].Picture == picture)
                return i;
        }

        return -1;
    }

    private int InStudio()
    {
        int count = 0;
        foreach (Developing shot in developing)
            count += shot.Studio is null ? 0 : 1;
        return count;
    }

    // A model that fails is reported once and leaves an empty picture, rather than spoiling every frame.
    private static void Fail(ModelPicture picture, Exception failure)
    {
        Log.Exception(failure);
        // Past the version of any copy that the window holds from before, so that the clear one replaces it.
        picture.MarkDirty();
        // Clear, rather than the photograph before or whatever a driver leaves in a new copy.
        picture.Write(0, 0, picture.Width, picture.Height, new uint[picture.Width * picture.Height]);
    }

    // Takes a photograph one step on; false once it is in the window's copy, or is to be shot again, as one whose size has
    // changed since it was shot.
    private bool Develop(Developing shot)
    {
        ModelPicture picture = shot.Picture;
        try
        {
            if (picture.IsTaken || picture.IsDiscarded)
            {
                LetGoOfStudio(shot);
                return false;
            }

            if (shot.Studio is { } studio)
            {
                bool fits = studio.Fits(picture.Width, picture.Height, settings.Samples);
                if (fits)
                {
                    studio.Resolve(studio.Area);
                    Print(studio, picture.Framing, device.CopyToDrawInto(picture));
                }
                LetGoOfStudio(shot);
                return fits;
            }

            // Its copy has been made at another size meanwhile: it is shot again at the size that it has now.
            if (!device.HasCopyOfSize(picture))
                return false;
            picture.MarkDirty();
            device.Drawn(picture);
        }
        catch (Exception failure)
        {
            LetGoOfStudio(shot);
            Fail(picture, failure);
        }

        return false;
    }

    private void LetGoOfStudio(Developing shot)
    {
        if (shot.Studio is not { } studio)
            return;
        shot.Studio = null;
        Spare(studio);
    }

    private void Spare(RenderTarget studio)
    {
        spareStudios.Add(studio);
        while (spareStudios.Count > MostInStudio)
        {
            spareStudios[0].Dispose();
            spareStudios.RemoveAt(0);
        }
    }

    /// <summary>The studio's targets held: those of photographs on their way, and the spares.</summary>
    internal int StudiosHeld => InStudio() + spareStudios.Count;

    private sealed class Developing(ModelPicture picture, RenderTarget studio)
    {
        public ModelPicture Picture { get; } = picture;

        // The multisampled target that it was shot into, until it is printed from it.
        public RenderTarget? Studio { get; set; } = studio;
    }

    /// <summary>
    /// Builds what taking a picture draws with before the first is taken, where the time of it is not seen: the variants
    /// given, in the studio's multisampled light and with colour swatches of each kind, and the outline for a picture whose side is a power of two and for one
    /// whose side is not, as framings ask for both (256, 384). The outline's many taps take the software renderer the
    /// longest of any shader to build, a second and more on a busy machine, which the first icon of a screen would wait for.
    /// </summary>
    public void WarmUp(IEnumerable<ShaderVariant> variants)
    {
        var (framebuffer, viewport) = device.Target;
        foreach (int side in (int[])[4, 3])
        {
            using var shot = new RenderTarget(side, side, settings.Samples);
            device.SetTarget(shot.Framebuffer, shot.Area);
            if (side == 4)
                painter.WarmUp(variants, ShaderFeatures.None, swatches: true);
            shot.Resolve(shot.Area);
            using var copy = new GpuTexture(side, side, hasMipmaps: true);
            Print(shot, new PictureFraming(), copy);
            copy.MakeMipmaps();
        }

        device.ResetState();
        device.SetTarget(framebuffer, viewport);
        warmedUp = true;
    }

    /// <summary>
    /// Makes the pictures said to be about to show: the groundwork of each at once, and the photograph of one at the end
    /// of a frame that has taken none, so that a panel's picture neither waits seconds for its groundwork when it opens
    /// nor adds a photograph to a frame that already took one. Those that a screen waits for go first, in the time left.
    /// A screenshot's frame leaves them to the frames after it, and until what photographs draw with is built, only their
    /// groundwork goes ahead: the loading screen would stall on it.
    /// </summary>
    public void TakeExpected()
    {
        foreach (ModelPicture picture in ModelPicture.TakeExpectedNow())
        {
            waitedForOutOfView.Remove(picture);
            if (!waitedFor.Contains(picture))
                waitedFor.Add(picture);
        }

        // What no image in view waits for any more goes behind what one does, and is still taken.
        foreach (ModelPicture picture in ModelPicture.TakeNoLongerExpectedNow())
        {
            if (!waitedFor.Remove(picture))
                continue;
            if (!waitedForOutOfView.Contains(picture))
                waitedForOutOfView.Add(picture);
            // Its groundwork not begun yet goes behind that of the pictures in view, and before them again once back.
            if (groundwork.TryGetValue(picture, out Groundwork? work))
                work.Urgent = false;
        }

        foreach (ModelPicture picture in ModelPicture.TakeExpectedOutOfView())
        {
            if (!waitedFor.Contains(picture) && !waitedForOutOfView.Contains(picture))
                waitedForOutOfView.Add(picture);
        }

        foreach (ModelPicture picture in ModelPicture.TakeExpected())
        {
            if (!ahead.Contains(picture))
                ahead.Add(picture);
        }

        if (!MayDefer)
            return;
        if (TakeWaitedFor(waitedFor, urgent: true))
            TakeWaitedFor(waitedForOutOfView, urgent: false);
        // In the order asked, groundwork too: what a pop-up about to open asked for before the hub showed goes before what
        // the hub asks for then for a screen further on, as the search's reel of bullets.
        for (int i = 0; i < ahead.Count; i++)
        {
            ModelPicture picture = ahead[i];
            if (picture is { Version: 0, TakenInstead: { } instead })
            {
                // Made for a smaller window and replaced before it was taken: the one in its place is made ahead instead.
                groundwork.Remove(picture);
                ahead.RemoveAt(i--);
                ModelPicture.Expect(instead);
                continue;
            }

            // One that was shown meanwhile has been taken already, and one on its way is kept until it is in.
            if (picture.Version == 0 && (!IsPrepared(picture) || tookThisFrame || !warmedUp || IsDeveloping(picture)))
                continue;
            if (picture.Version == 0)
                device.Prepare(picture);
            // Out of room in the studio: it waits for a later frame.
            if (picture.Version == 0 && !IsDeveloping(picture))
                continue;
            ahead.RemoveAt(i--);
        }
    }

    // What a screen holds a place empty for goes first, in the order asked, in what is left of the frame's time, as what
    // is drawn does: a panel of new tiles fills in as fast as photographs fit in frames, rather than one tile in each
    // frame that took no other picture. What is in view goes before what is not, its groundwork too: a list asks for all
    // of its tiles at once, and the screen's first page is not to wait for those below the fold, nor for a road's far
    // steps. False once the frame's time has run out.
    private bool TakeWaitedFor(List<ModelPicture> waitedFor, bool urgent)
    {
        for (int i = 0; i < waitedFor.Count; i++)
        {
            ModelPicture picture = waitedFor[i];
            // Replaced again if the window grew twice before it was taken.
            while (picture is { Version: 0, TakenInstead: { } instead })
            {
                groundwork.Remove(picture);
                waitedFor[i] = picture = instead;
            }

            if (picture.Version != 0)
            {
                waitedFor.RemoveAt(i--);
                continue;
            }

            if (!warmedUp || !IsPrepared(picture, urgent))
                continue;
            device.Prepare(picture);
            // On its way, it is kept until it is in, in case it is to be shot again.
            if (picture.Version == 0 && IsDeveloping(picture))
                continue;
            // Out of time for this frame: the rest wait for the next.
            if (picture.Version == 0)
                return false;
            waitedFor.RemoveAt(i--);
        }

        return true;
    }

    /// <summary>Lets the studio's targets go once no picture has been taken for the given number of frames.</summary>
    public void LetGoIfIdle(int framesKept)
    {
        if (developing.Count > 0)
            framesIdle = 0;
        if (spareStudios.Count == 0 || ++framesIdle <= framesKept)
            return;
        foreach (RenderTarget studio in spareStudios)
            studio.Dispose();
        spareStudios.Clear();
    }

    // Groundwork that failed fails again when the model is built, and is reported then.
    // The groundwork of a picture that a screen waits for does not queue behind that of pictures asked for ahead, and
    // goes to the same workers, so that a panel of new tiles never takes the cores that the frame and the driver need.
    private bool IsPrepared(ModelPicture picture, bool urgent = false)
    {
        if (picture.Groundwork is null || !MayDefer)
            return true;
        bool isNew = !groundwork.TryGetValue(picture, out Groundwork? work);
        if (isNew)
            groundwork[picture] = work = new Groundwork(picture.Groundwork);
        // Groundwork asked for ahead and waited for since is queued once more, before the rest: the first worker to come
        // to it does it.
        else if (work!.Done.IsCompleted || !urgent || work.Urgent)
            return work.Done.IsCompleted;

        work.Urgent = urgent;
        (urgent ? urgentGroundwork : laterGroundwork).Enqueue(work);
        workers.StartNew(DoNextGroundwork);
        return work.Done.IsCompleted;
    }

    // One worker for each time groundwork is queued, so that every piece is done once, the most urgent first.
    private void DoNextGroundwork()
    {
        while (true)
        {
            if (urgentGroundwork.TryDequeue(out Groundwork? work))
            {
                // Queued for a picture that a screen waited for in view and waits for no more there, as a tile scrolled
                // past: it goes behind the rest, rather than ahead of the tiles that the screen stops at.
                if (!work.Urgent)
                {
                    laterGroundwork.Enqueue(work);
                    continue;
                }
            }
            else if (!laterGroundwork.TryDequeue(out work))
                return;

            if (work.TryStart())
            {
                work.Run();
                return;
            }
        }
    }

    private sealed class Groundwork(Action work)
    {
        private readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int started;

        public Task Done => done.Task;

        private volatile bool urgent;

        // Whether it is queued with what screens wait for in view; written on the game thread, read by the workers too.
        public bool Urgent
        {
            get => urgent;
            set => urgent = value;
        }

        public bool TryStart() => Interlocked.Exchange(ref started, 1) == 0;

        public void Run()
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        }
    }

    private RenderTarget Shoot(ModelPicture picture)
    {
        ModelPart[] parts = picture.BuildModel();
        CameraView view = picture.Framing.Frame(parts);
        var list = new DrawList();
        foreach (ModelPart part in parts)
            list.Add(new DrawItem(part.Mesh, part.Material, part.Placement));
        list.Arrange(view);
        painter.PrepareTextures(list);

        int spare = spareStudios.FindIndex(studio => studio.Fits(picture.Width, picture.Height, settings.Samples));
        RenderTarget target = spare < 0 ? new RenderTarget(picture.Width, picture.Height, settings.Samples) : spareStudios[spare];
        if (spare >= 0)
            spareStudios.RemoveAt(spare);
        try
        {
            device.SetTarget(target.Framebuffer, target.Area);
            device.ResetState();
            device.Clear(Color.Clear);
            painter.Draw(list, new FrameUniforms(view, Lighting.Studio(view), null, settings), ShaderFeatures.None, sky: null);
        }
        catch
        {
            // A model that fails as it is drawn leaves no photograph, but the target goes back with the spares.
            Spare(target);
            throw;
        }
        device.ResetState();
        return target;
    }

    // Outlines the photograph resolved in the studio's target straight into the window's copy of the picture, turned over:
    // a target's bottom row comes first, a picture's top row.
    private void Print(RenderTarget shot, PictureFraming framing, GpuTexture copy)
    {
        if (printer == 0)
            printer = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, printer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, copy.Id, 0);
        device.SetTarget(printer, new PixelRect(0, 0, copy.Width, copy.Height));
        device.ResetState();
        GpuShader shader = device.Shader("outline");
        shader.Use();
        shader.Set(outlineColor, framing.OutlineColor.ToVector4());
        shader.Set(outlineWidth, framing.OutlineWidth);
        shader.Set(turnedOver, 1f);
        shot.Picture.Bind(0);
        device.DrawFullScreen();
        // Left attached, a copy that the window lets go of would live on in the framebuffer.
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, 0, 0);
    }
}
