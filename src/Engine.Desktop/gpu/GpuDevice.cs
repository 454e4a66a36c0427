using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>The open OpenGL context: its shaders, its copies of meshes and textures, and the drawing state.</summary>
public sealed unsafe class GpuDevice
{
    private const int FramesBetweenGivingBack = 60;

    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
    private static readonly VertexAttribute[] meshLayout = Array.ConvertAll([3, 3, 4, 4, 4], VertexAttribute.Floats);

    private readonly ShaderLibrary shaders;
    // A texture that keeps no pixels of its own cannot be made again, so its copy stays while the window is open; but a
    // model's picture can be taken again.
    private readonly GpuCache<Texture, GpuTexture> textures = new(
        framesKept: 3600,
        isKept: texture => !texture.KeepsPixels && texture is not ModelPicture,
        isDone: texture => texture.IsDiscarded,
        freed: texture => (texture as ModelPicture)?.Forget());
    private readonly GpuCache<Mesh, DynamicBuffer<Vertex>> meshes = new(framesKept: 300);
    private readonly Texture nothing = new("Nothing", 1, 1);
    private readonly Dictionary<Texture, Task<(byte[] Pixels, bool Readable)>> paintings = [];
    private byte[] blank = [];
    // Both sides a power of two is what every picture before a match already has.
    private readonly Queue<(int Width, int Height)> unwarmedSides = new([(4, 3), (3, 4), (3, 3)]);
    private readonly uint noVertices;
    private int framesEnded;

    internal GpuDevice(string shaderFolder)
    {
        Gl.Load();
        shaders = new ShaderLibrary(shaderFolder);
        noVertices = Gl.Make(Gl.GenVertexArrays);
        // OpenGL has no standard way to ask for the video memory.
        Info = new GraphicsDeviceInfo(
            Gl.Text(Gl.RendererName), Gl.Text(Gl.VendorName), "OpenGL", Gl.Text(Gl.VersionName),
            ShaderLevel: Gl.Integer(Gl.MajorVersion) * 10 + Gl.Integer(Gl.MinorVersion),
            LargestTexture: Gl.Integer(Gl.MaxTextureSize),
            MemoryMegabytes: 0);
        IsSoftware = softwareRenderers.Any(name => Info.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        MostSamples = Gl.Integer(Gl.MaxSamples);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public GraphicsDeviceInfo Info { get; }
    public bool IsSoftware { get; }

    /// <summary>The most samples a multisampled target can have.</summary>
    public int MostSamples { get; }

    /// <summary>The framebuffer drawn to (0 is the window) and the part of it that the picture fills.</summary>
    internal (uint Framebuffer, PixelRect Viewport) Target { get; private set; }

    /// <summary>Whether a picture may be left empty for now while it is being made. A screenshot waits for it instead.</summary>
    internal bool MayDefer { get; set; }

    /// <summary>Fills the pixels of a model's picture, or answers false to put it off until a later frame.</summary>
    internal Func<ModelPicture, bool>? Photographer { get; set; }

    public GpuShader Shader(string name, ShaderFeatures features = ShaderFeatures.None) => shaders.Get(name, features);

    /// <summary>The variants that a match may meet only once it has begun, to be built before it does.</summary>
    internal IReadOnlyList<ShaderVariant> ListedVariants => shaders.Listed;

    internal IReadOnlyList<ShaderVariant> HubVariants => shaders.HubListed;

    internal IReadOnlyList<ShaderVariant> PictureVariants => shaders.PictureListed;

    /// <summary>
    /// Brings a texture's copy up to date. Taking a model's picture keeps the target but changes other state, so a pass
    /// prepares its textures before it sets itself up.
    /// </summary>
    public GpuTexture Prepare(Texture texture)
    {
        var entry = textures.Find(texture);
        if (entry?.Version == texture.Version)
            return entry.Copy;

        if (texture is ModelPicture { Version: 0 } picture)
        {
            if (Photographer?.Invoke(picture) != true)
                return Prepare(nothing);
            // A photograph is drawn straight into the copy.
            entry = textures.Find(texture);
            if (entry?.Version == texture.Version)
                return entry.Copy;
        }

        if (texture.Patches is { } patches)
        {
            // What was never written is never drawn from, so a new copy is left as the driver makes it.
            entry ??= textures.Add(texture, new GpuTexture(texture.Width, texture.Height, texture.HasMipmaps, texture.Repeats));
            foreach (TexturePatch patch in patches)
                entry.Copy.Upload(patch.X, patch.Y, patch.Width, patch.Height, MemoryMarshal.AsBytes(patch.Pixels.AsSpan()));
            patches.Clear();
            entry.Version = texture.Version;
            return entry.Copy;
        }

        if (texture.Svg is { } svg)
            return PrepareArt(texture, svg, entry);

        Span<byte> pixels = texture.Pixels;
        var (start, end) = entry is null ? (0, texture.Height) : texture.DirtyRows;
        entry ??= textures.Add(texture, new GpuTexture(texture.Width, texture.Height, texture.HasMipmaps, texture.Repeats));
        entry.Version = texture.Version;
        texture.MarkClean();
        entry.Copy.Upload(0, start, texture.Width, end - start, pixels[(start * texture.Width * Texture.BytesPerPixel)..]);
        return entry.Copy;
    }

    /// <summary>
    /// The copy of a picture that only the window holds, to be drawn into on the device rather than written to from memory:
    /// the one there is where it is of the picture's size, or else a new one in its place, whose pixels are whatever the
    /// driver leaves. <see cref="Drawn"/> then says that it holds the picture as it stands.
    /// </summary>
    internal GpuTexture CopyToDrawInto(Texture texture)
    {
        if (textures.Find(texture) is { } entry)
        {
            if (entry.Copy.Width == texture.Width && entry.Copy.Height == texture.Height)
                return entry.Copy;
            entry.Copy.Dispose();
        }

        return textures.Add(texture, new GpuTexture(texture.Width, texture.Height, texture.HasMipmaps, texture.Repeats)).Copy;
    }

    /// <summary>Whether the texture has a copy, and of its size.</summary>
    internal bool HasCopyOfSize(Texture texture) =>
        textures.Find(texture) is { Copy: var copy } && copy.Width == texture.Width && copy.Height == texture.Height;

    /// <summary>Says that the copy drawn into holds the picture as it stands, and makes its smaller copies from it.</summary>
    internal void Drawn(Texture texture)
    {
        var entry = textures.Find(texture) ?? throw new InvalidOperationException($"{texture.Name} has no copy to draw into.");
        texture.Patches?.Clear();
        entry.Copy.MakeMipmaps();
        entry.Version = texture.Version;
    }

    /// <summary>
    /// Vector art that may arrive late is painted on another thread where that may be waited for, as a burst of lettering
    /// takes longer than a frame. Until then its copy is clear, but already of its size and kind, so that the frames
    /// meanwhile draw with it just as they will afterwards.
    /// </summary>
    private GpuTexture PrepareArt(Texture texture, string svg, GpuCache<Texture, GpuTexture>.Entry? entry)
    {
        bool isNew = entry is null;
        entry ??= textures.Add(texture, new GpuTexture(texture.Width, texture.Height, texture.HasMipmaps, texture.Repeats));
        int size = texture.Width * texture.Height * Texture.BytesPerPixel;
        if (Painted(texture, svg) is not { } pixels)
        {
            if (blank.Length < size)
                blank = new byte[size];
            if (isNew)
                entry.Copy.Upload(0, 0, texture.Width, texture.Height, blank);
            return entry.Copy;
        }

        entry.Copy.Upload(0, 0, texture.Width, texture.Height, pixels);
        entry.Version = texture.Version;
        texture.MarkClean();
        return entry.Copy;
    }

    /// <summary>The pixels of vector art, or none while they are being painted.</summary>
    private byte[]? Painted(Texture texture, string svg)
    {
        if (!paintings.Remove(texture, out var painting))
        {
            if (!MayDefer || !texture.MayArriveLate)
                return SvgRaster.Render(svg, texture.Width, texture.Height);
            paintings[texture] = Task.Run(() => (SvgRaster.Paint(svg, texture.Width, texture.Height, out bool readable), readable));
            return null;
        }

        if (MayDefer && !painting.IsCompleted)
        {
            paintings[texture] = painting;
            return null;
        }

        var (pixels, readable) = painting.GetAwaiter().GetResult();
        if (!readable)
            SvgRaster.ReportUnreadable(svg);
        return pixels;
    }

    /// <summary>
    /// Makes the mipmaps of one tiny picture whose sides are of a kind not yet made, if any is left. The software renderer
    /// builds its code for that anew for each pairing of sides that are or are not a power of two, which takes a tenth of a
    /// second, so the first word burst of 512 x 320 would otherwise hold up the hit that shows it.
    /// </summary>
    internal void WarmUpNextMipmaps()
    {
        if (!unwarmedSides.TryDequeue(out var sides))
            return;
        using var texture = new GpuTexture(sides.Width, sides.Height, hasMipmaps: true);
        texture.Upload(0, 0, sides.Width, sides.Height, new byte[sides.Width * sides.Height * Texture.BytesPerPixel]);
    }

    public void Bind(Texture texture, int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Prepare(texture).Bind(unit);
    }

    /// <summary>Draws a mesh with the shader in use.</summary>
    public void Draw(Mesh mesh)
    {
        var entry = meshes.Find(mesh) ?? meshes.Add(mesh, new DynamicBuffer<Vertex>(meshLayout));
        if (entry.Version != mesh.Version)
            entry.Copy.Upload(mesh.Vertices, mesh.Indices);
        entry.Version = mesh.Version;
        entry.Copy.Draw();
    }

    /// <summary>Covers the viewport with the shader in use, whose vertex stage includes full_screen.glsl.</summary>
    public void DrawFullScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void SetBlend(BlendMode mode)
    {
        Gl.Switch(Gl.Blending, mode != BlendMode.Opaque);
        // Added light covers nothing, so it leaves the alpha alone.
        if (mode == BlendMode.Additive)
            Gl.BlendFuncSeparate(Gl.One, Gl.One, Gl.Zero, Gl.One);
        else
            Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void SetDepth(bool test, bool write)
    {
        Gl.Switch(Gl.DepthTest, test);
        Gl.DepthMask((byte)(write ? 1 : 0));
    }

    public void SetCulling(bool cullsBackFaces) => Gl.Switch(Gl.Culling, cullsBackFaces);

    /// <summary>Limits drawing and clearing to a rectangle of the target; none lifts the limit.</summary>
    public void Scissor(PixelRect? area)
    {
        Gl.Switch(Gl.ScissorTest, area.HasValue);
        if (area is { } rect)
            Gl.Scissor(rect.X, rect.Y, Math.Max(rect.Width, 0), Math.Max(rect.Height, 0));
    }

    /// <summary>The state that every pass starts from: no blending, depth test, culling or scissor.</summary>
    public void ResetState()
    {
        SetBlend(BlendMode.Opaque);
        SetDepth(test: false, write: true);
        SetCulling(false);
        Scissor(null);
    }

    internal void SetFaces(in DrawItem item)
    {
        SetCulling(!item.Material.DoubleSided);
        Gl.FrontFace(item.Placement.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
    }

    internal void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    internal void SetTarget(uint framebuffer, PixelRect viewport)
    {
        Target = (framebuffer, viewport);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    internal void AddCounters(Counters counters)
    {
        counters.Add(new(Counters.Render, "Draw Calls Count", CounterUnit.Count, () => DrawTally.LastFrame.Calls));
        counters.Add(new(Counters.Render, "Triangles Count", CounterUnit.Count, () => DrawTally.LastFrame.Corners / 3));
        counters.Add(new(Counters.Render, "Shader Count", CounterUnit.Count, () => shaders.Count));
        counters.Add(new(Counters.Memory, "Mesh Count", CounterUnit.Count, () => meshes.Keys.Count));
        counters.Add(new(Counters.Memory, "Texture Count", CounterUnit.Count, () => textures.Keys.Count));
        counters.Add(new(Counters.Memory, "Mesh Memory", CounterUnit.Bytes,
            () => meshes.Keys.Sum(mesh => (long)mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int))));
        counters.Add(new(Counters.Memory, "Texture Memory", CounterUnit.Bytes,
            () => textures.Keys.Sum(texture => (long)texture.Width * texture.Height * Texture.BytesPerPixel)));
        counters.Add(new(Counters.Memory, "Native Used Memory", CounterUnit.Bytes, () => NativeHeap.Measure().Used));
        counters.Add(new(Counters.Memory, "Native Free Memory", CounterUnit.Bytes, () => NativeHeap.Measure().Free));
    }

    internal void EndFrame()
    {
        DrawTally.EndFrame();
        textures.EndFrame();
        meshes.EndFrame();
        if (++framesEnded % FramesBetweenGivingBack == 0)
            NativeHeap.GiveBack();
    }
}
