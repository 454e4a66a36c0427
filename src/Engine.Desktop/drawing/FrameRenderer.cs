using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Desktop;

/// <summary>Draws a whole frame: every camera of the stack in turn, each followed by the screen passes.</summary>
internal sealed unsafe class FrameRenderer
{
    /// <summary>A stage holds a figure or two, and its shadows are the softer for a small map.</summary>
    private const int StageShadowMapSize = 512;

    // A target or shadow map that nothing has drawn into for this many frames is let go. On a software renderer each is
    // megabytes of the process's own memory, and the hub that has stopped drawing a world, or the match that has no stage,
    // has no use for it; a short pause, such as a frame between two scenes, keeps it.
    private const int FramesIdleKept = 120;

    private static readonly ShaderProperty ScreenArea = new("_Screen_Area");
    private static readonly ShaderProperty WindowSize = new("_Window_Size");
    private static readonly ShaderProperty LetterboxColor = new("_Letterbox_Color");
    private static readonly ShaderProperty LetterboxGlow = new("_Letterbox_Glow");

    private readonly GpuDevice device;
    private readonly ScenePainter painter;
    private readonly Photographer photographer;
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
    private readonly List<PixelRect> covered = [];
    private RenderTarget? worldTarget, stageTarget;
    private ShadowMap? worldShadows, stageShadows;
    private ShaderFeatures worldShadowFeatures;
    private int framesDrawn, worldTargetUsed, stageTargetUsed, worldShadowsUsed, stageShadowsUsed;

    public FrameRenderer(GpuDevice device)
    {
        this.device = device;
        painter = new ScenePainter(device);
        photographer = new Photographer(device);
        device.Photographer = photographer.TryTake;
        ModelPicture.AreTaken = true;
    }

    public List<IScreenPass> Passes { get; } = [];

    /// <summary>Where set, the frames drawn are broken down into their stages.</summary>
    internal DrawProbe? Probe
    {
        get => painter.Probe;
        set => painter.Probe = value;
    }

    /// <summary>Every shader variant that has drawn an item or been warmed up.</summary>
    internal IReadOnlyCollection<ShaderVariant> Met => painter.Met;

    /// <summary>
    /// Builds the variants for each target that the world draws into, as the world's last frame drew it, without
    /// drawing anything: the target that the world is drawn in aside, and the one it is shown in.
    /// </summary>
    public void WarmUp(IEnumerable<ShaderVariant> variants, uint framebuffer, PixelRect viewport) =>
        WarmUp(variants, worldShadowFeatures, worldTarget?.Samples ?? 1, framebuffer, viewport);

    /// <summary>
    /// As <see cref="WarmUp(IEnumerable{ShaderVariant}, uint, PixelRect)"/>, with the shadows given, for a world drawn
    /// aside with the samples given, and with colour swatches of every kind where asked (see
    /// <see cref="ScenePainter.WarmUp"/>).
    /// </summary>
    public void WarmUp(IEnumerable<ShaderVariant> variants, ShaderFeatures shadows, int samples, uint framebuffer,
        PixelRect viewport, bool swatches = false)
    {
        // A variant with shadows is built for the kind of map that it samples, so one is bound: before the hub's first
        // frame none is held yet, and a small one stands in.
        ShadowMap? mapStandIn = worldShadows == null && (shadows & ShaderFeatures.Shadows) != 0 ? new ShadowMap(4) : null;
        (mapStandIn ?? worldShadows)?.Bind();
        // The software renderer builds a variant anew for each kind of target, and the one that a world or a stage is
        // drawn in aside is not of the window's kind: before the hub's first frame none is held yet, and a small one of
        // the kind to come stands in, so that the hub's first frames find their code built. Its sides are not powers of
        // two, as a window's are not, for the picture that it leaves to be put on the screen.
        RenderTarget? targetStandIn = worldTarget?.Samples == samples ? null : new RenderTarget(3, 3, samples);
        RenderTarget aside = targetStandIn ?? worldTarget!;
        device.SetTarget(aside.Framebuffer, aside.Area);
        painter.WarmUp(variants, shadows, swatches);
        // What is solid always sends its camera's drawing aside; only see-through things are drawn straight into the
        // target shown, by a camera with nothing solid in sight.
        device.SetTarget(framebuffer, viewport);
        painter.WarmUp(variants.Where(variant => variant.Blend != BlendMode.Opaque), shadows, swatches);
        WarmUpPresenting(aside);
        targetStandIn?.Dispose();
        mapStandIn?.Dispose();
    }

    /// <summary>
    /// Builds what puts a picture drawn aside on the target set, whole or blended over, without filling anything: the
    /// code is built for the kind of picture that it samples, which only such a picture has.
    /// </summary>
    private void WarmUpPresenting(RenderTarget aside)
    {
        device.ResetState();
        device.Scissor(new PixelRect(0, 0, 0, 0));
        aside.Picture.Bind(0);
        foreach (string shader in (string[])["present", "smooth"])
        {
            device.Shader(shader).Use();
            foreach (BlendMode blend in (BlendMode[])[BlendMode.Opaque, BlendMode.Alpha])
            {
                device.SetBlend(blend);
                device.DrawFullScreen();
            }
        }
        Gl.BindTexture(Gl.Texture2D, 0);
        device.ResetState();
    }

    /// <summary>
    /// Builds what pictures of models and the screen passes draw with as they first show the art of each kind, and what
    /// lights the bars, without drawing anything into the target given; the pictures' own variants are those given.
    /// </summary>
    public void WarmUpPictures(IEnumerable<ShaderVariant> pictureVariants, uint framebuffer, PixelRect viewport)
    {
        photographer.WarmUp(pictureVariants);
        device.SetTarget(framebuffer, viewport);
        foreach (IScreenPass pass in Passes)
        {
            device.ResetState();
            pass.WarmUp(device);
        }
        WarmUpLetterbox();
        device.ResetState();
    }

    /// <summary>
    /// Builds what lights the bars, without filling anything: a window turned to another shape in a match then shows them
    /// at once rather than stalling for their code.
    /// </summary>
    private void WarmUpLetterbox()
    {
        if (RenderWorld.Current.LetterboxGlow == null)
            return;
        device.ResetState();
        device.Scissor(new PixelRect(0, 0, 0, 0));
        device.Shader("letterbox").Use();
        device.DrawFullScreen();
    }

    /// <summary>The targets and shadow maps kept for the cameras.</summary>
    internal int Held => new IDisposable?[] { worldTarget, stageTarget, worldShadows, stageShadows }.Count(held => held != null);

    /// <summary>The targets that pictures of models are shot into, kept for the next.</summary>
    internal int StudiosHeld => photographer.StudiosHeld;

    /// <summary>Clears the whole framebuffer, and draws into the viewport.</summary>
    public void Draw(uint framebuffer, PixelRect viewport, in DrawSettings settings)
    {
        framesDrawn++;
        photographer.BeginFrame(settings.PictureTime);
        Host.System<Atlas>().BeginFrame(settings.PictureTime);
        photographer.MayDefer = device.MayDefer = settings.PictureTime != TimeSpan.MaxValue;
        cameras.Clear();
        cameras.AddRange(Camera.DrawnCameras);
        device.SetTarget(framebuffer, viewport);
        device.ResetState();
        device.Clear(RenderWorld.Current.LetterboxColor);
        DrawLetterbox(framebuffer, viewport);
        Probe?.Begin();
        foreach (Camera camera in cameras)
        {
            DrawCamera(
                camera, camera.IsOverlay ? settings with { ShadowMapSize = StageShadowMapSize, RenderScale = 1 } : settings);
            DrawPasses(camera, viewport);
        }
        DrawPasses(null, viewport);
        photographer.TakeExpected();
        LetGoIfIdle(ref worldTarget, worldTargetUsed);
        LetGoIfIdle(ref stageTarget, stageTargetUsed);
        LetGoIfIdle(ref worldShadows, worldShadowsUsed);
        LetGoIfIdle(ref stageShadows, stageShadowsUsed);
        photographer.LetGoIfIdle(FramesIdleKept);
        Probe?.Finish();
        device.EndFrame();
    }

    /// <summary>Lights the bars beside the viewport, which lies in the middle of what is drawn to.</summary>
    private void DrawLetterbox(uint framebuffer, PixelRect viewport)
    {
        if (RenderWorld.Current.LetterboxGlow is not { } glow || (viewport.X == 0 && viewport.Y == 0))
            return;

        // An odd pixel that the bars leave on the far side keeps the colour cleared, that of the window's edge.
        var window = new PixelRect(0, 0, (2 * viewport.X) + viewport.Width, (2 * viewport.Y) + viewport.Height);
        device.SetTarget(framebuffer, window);
        GpuShader shader = device.Shader("letterbox");
        shader.Use();
        shader.Set(ScreenArea, new Vector4(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        shader.Set(WindowSize, new Vector4(window.Width, window.Height, 0f, 0f));
        shader.Set(LetterboxColor, RenderWorld.Current.LetterboxColor.ToVector4());
        shader.Set(LetterboxGlow, glow.ToVector4());
        // Only the bars themselves are lit, as the screen is drawn over the rest: on a software renderer lighting the whole
        // window took three times as long as lighting the bars alone.
        bool beside = viewport.X > 0;
        int across = beside ? viewport.X : viewport.Y;
        int far = beside ? viewport.X + viewport.Width : viewport.Y + viewport.Height;
        device.Scissor(beside ? new PixelRect(0, 0, across, window.Height) : new PixelRect(0, 0, window.Width, across));
        device.DrawFullScreen();
        device.Scissor(beside ? new PixelRect(far, 0, across, window.Height) : new PixelRect(0, far, window.Width, across));
        device.DrawFullScreen();
        device.Scissor(null);
        device.SetTarget(framebuffer, viewport);
    }

    private void LetGoIfIdle<T>(ref T? resource, int lastUsed) where T : class, IDisposable
    {
        if (resource == null || framesDrawn - lastUsed <= FramesIdleKept)
            return;
        resource.Dispose();
        resource = null;
    }

    private void DrawPasses(Camera? camera, PixelRect viewport)
    {
        foreach (IScreenPass pass in Passes)
        {
            device.ResetState();
            pass.Draw(device, camera, viewport);
            Probe?.End(pass.GetType().Name);
        }
    }

    private void DrawCamera(Camera camera, in DrawSettings settings)
    {
        RenderWorld world = RenderWorld.Current;
        CameraView view = camera.View;
        world.Collect(camera.Layers, view, list);
        list.Arrange(view);
        if (camera.IsOverlay && list.OpaqueCount + list.BlendedCount == 0)
            return;

        var (framebuffer, viewport) = device.Target;
        painter.PrepareTextures(list);
        Probe?.End(camera.IsOverlay ? "collecting an overlay" : "collecting the world");
        Material? sky = camera.IsOverlay ? null : world.Sky;
        Lighting light = camera.IsOverlay ? Lighting.Studio(view) : Lighting.Outdoors(view, world.Sun, sky);
        ShadowFit? fit = camera.IsOverlay
            ? DrawShadows(ref stageShadows, ref stageShadowsUsed, view, light, settings)
            : DrawShadows(ref worldShadows, ref worldShadowsUsed, view, light, settings);
        Probe?.End("shadows");
        ShaderFeatures shadows =
            fit == null ? 0 : ShaderFeatures.Shadows | (settings.SoftShadows ? ShaderFeatures.SoftShadows : 0);
        if (!camera.IsOverlay)
            worldShadowFeatures = shadows;

        // Sprites and particles have soft edges of their own, and gain nothing from being drawn aside.
        RenderTarget? aside = null;
        if (settings.RenderScale < 1 || list.OpaqueCount > 0)
        {
            var (width, height) = (Scaled(viewport.Width, settings.RenderScale), Scaled(viewport.Height, settings.RenderScale));
            aside = camera.IsOverlay ? StageTarget(width, height, settings.Samples)
                : WorldTarget(width, height, settings.Samples);
        }

        PixelRect area = aside?.Area ?? viewport;
        device.SetTarget(aside?.Framebuffer ?? framebuffer, area);
        device.ResetState();
        if (camera.IsOverlay && aside == null)
        {
            Gl.Clear(Gl.DepthBit);
        }
        else if (aside != null || sky == null)
        {
            device.Scissor(aside == null ? viewport : null);
            device.Clear(camera.IsOverlay ? Color.Clear : camera.Background);
        }

        painter.Draw(list, new FrameUniforms(view, light, fit, settings), shadows, sky);
        device.ResetState();
        if (aside == null)
            return;
        device.Shader(settings is { Samples: 1, SmoothsEdges: true } ? "smooth" : "present").Use();
        if (camera.IsOverlay)
        {
            foreach (PixelRect part in CoveredAreas(view, area))
                Present(aside, part, framebuffer, viewport);
        }
        else
        {
            Present(aside, null, framebuffer, viewport);
        }
        Probe?.End("presenting");
    }

    /// <summary>
    /// Where an overlay is drawn aside. The world is on the screen by then, so its target serves when it is of the same
    /// kind, and the pair of large pictures is not kept twice.
    /// </summary>
    private RenderTarget StageTarget(int width, int height, int samples)
    {
        if (worldTarget?.Fits(width, height, samples) != true)
        {
            stageTargetUsed = framesDrawn;
            return RenderTarget.Reuse(ref stageTarget, width, height, samples);
        }
        stageTarget?.Dispose();
        stageTarget = null;
        worldTargetUsed = framesDrawn;
        return worldTarget;
    }

    /// <summary>The world's target; the stage's becomes it when it is of the same kind, as a hub's does in a match.</summary>
    private RenderTarget WorldTarget(int width, int height, int samples)
    {
        if (worldTarget?.Fits(width, height, samples) != true && stageTarget?.Fits(width, height, samples) == true)
        {
            worldTarget?.Dispose();
            (worldTarget, stageTarget) = (stageTarget, null);
        }
        worldTargetUsed = framesDrawn;
        return RenderTarget.Reuse(ref worldTarget, width, height, samples);
    }

    private ShadowFit? DrawShadows(
        ref ShadowMap? map, ref int used, in CameraView view, in Lighting light, in DrawSettings settings)
    {
        if (ShadowFit.Find(view, light.ToSun, settings.ShadowDistance, settings.ShadowMapSize, list.Items) is not { } fit)
            return null;
        used = framesDrawn;
        if (map?.Size != settings.ShadowMapSize)
        {
            map?.Dispose();
            map = new ShadowMap(settings.ShadowMapSize);
        }
        map.Draw(device, fit.View, list.Items);
        return fit;
    }

    /// <summary>Puts what was drawn aside on the screen with the shader in use: all of it, or one area blended over.</summary>
    private void Present(RenderTarget aside, PixelRect? blendedArea, uint framebuffer, PixelRect viewport)
    {
        aside.Resolve(blendedArea ?? aside.Area);
        device.SetTarget(framebuffer, viewport);
        if (blendedArea is { } area)
        {
            device.SetBlend(BlendMode.Alpha);
            device.Scissor(area with { X = area.X + viewport.X, Y = area.Y + viewport.Y });
        }
        aside.Picture.Bind(0);
        device.DrawFullScreen();
        // The target may be drawn into again in this frame, and must not be read from meanwhile.
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    /// <summary>
    /// The parts of the picture that the list's items can have touched, none overlapping another, since a pixel blended
    /// over twice would change. A stage's figures often stand far apart, as the two of a duel do, and the screen between
    /// them is left alone.
    /// </summary>
    private List<PixelRect> CoveredAreas(in CameraView view, PixelRect whole)
    {
        covered.Clear();
        var size = new Vector2(whole.Width, whole.Height);
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (!view.Sees(item.Bounds))
                continue;
            Bounds bounds = Bounds.Empty;
            for (int corner = 0; corner < 8; corner++)
            {
                var share = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
                bounds = bounds.Including(view.WorldToViewport(item.Bounds.Min + item.Bounds.Size * share));
            }
            if (bounds.Min.Z <= 0)
            {
                covered.Clear();
                covered.Add(whole);
                return covered;
            }

            Vector2 min = Vector2.Clamp(bounds.Min.XY * size - Vector2.One, Vector2.Zero, size);
            Vector2 max = Vector2.Clamp(bounds.Max.XY * size + new Vector2(2), Vector2.Zero, size);
            var rect = new PixelRect((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
            if (rect.Width > 0 && rect.Height > 0)
                Cover(covered, rect);
        }
        return covered;
    }

    /// <summary>
    /// Adds an area to others that do not overlap, merged with those that it overlaps; past a few, with the one that grows
    /// the least.
    /// </summary>
    internal static void Cover(List<PixelRect> areas, PixelRect rect)
    {
        const int MostAreas = 4;
        while (true)
        {
            int merged = -1;
            for (int i = 0; i < areas.Count && merged < 0; i++)
            {
                if (areas[i].Overlaps(rect))
                    merged = i;
            }
            if (merged < 0 && areas.Count < MostAreas)
            {
                areas.Add(rect);
                return;
            }
            if (merged < 0)
            {
                long least = long.MaxValue;
                for (int i = 0; i < areas.Count; i++)
                {
                    long growth = areas[i].Union(rect).Area - areas[i].Area;
                    if (growth < least)
                        (least, merged) = (growth, i);
                }
            }
            rect = areas[merged].Union(rect);
            areas.RemoveAt(merged);
        }
    }

    private static int Scaled(int pixels, float scale) => Math.Max((int)MathF.Round(pixels * scale), 1);
}
