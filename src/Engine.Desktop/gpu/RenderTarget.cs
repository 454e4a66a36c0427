using System.Buffers;

namespace Quorvix.Engine.Desktop;

/// <summary>A picture off the screen that can be drawn into, with depth and optional multisampling.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint resolved = Gl.Make(Gl.GenFramebuffers);
    private readonly List<uint> renderbuffers = [];

    /// <summary>Leaves itself bound: the caller sets its target afterwards.</summary>
    public RenderTarget(int width, int height, int samples)
    {
        (Area, Samples, Framebuffer) = (new PixelRect(0, 0, width, height), samples, resolved);
        Picture = new GpuTexture(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Picture.Id, 0);
        if (samples > 1)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer = Gl.Make(Gl.GenFramebuffers));
            Attach(Gl.ColorAttachment, Gl.Rgba8);
        }
        Attach(Gl.DepthAttachment, Gl.Depth24);
        Gl.CheckFramebuffer();
    }

    public uint Framebuffer { get; }
    public PixelRect Area { get; }
    public int Samples { get; }

    /// <summary>What was drawn, once <see cref="Resolve"/> has been called.</summary>
    public GpuTexture Picture { get; }

    /// <summary>
    /// Averages the samples of the whole of an area into <see cref="Picture"/>, whatever scissor was set, and leaves that
    /// bound for reading.
    /// </summary>
    public void Resolve(PixelRect area)
    {
        if (Framebuffer != resolved)
        {
            // The copy is clipped by the scissor, and one left from drawing another area, as an overlay's areas are put
            // on the screen one after another, would keep this area from the picture: it would show what the target held
            // before, such as the arena's last frame.
            Gl.Switch(Gl.ScissorTest, false);
            var (right, top) = (area.X + area.Width, area.Y + area.Height);
            Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, resolved);
            Gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, Gl.ColorBit, Gl.Nearest);
        }
        Gl.BindFramebuffer(Gl.ReadFramebuffer, resolved);
    }

    /// <summary>Reads the picture back as RGBA bytes, top row first.</summary>
    public void Read(Span<byte> pixels)
    {
        int stride = Area.Width * 4;
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, stride * Area.Height);
        Resolve(Area);
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, Area.Width, Area.Height, Gl.Rgba, Gl.UnsignedByte, data);

        // OpenGL reads from the bottom row up, so the rows are swapped in place rather than copied out of a second picture.
        byte[] spare = ArrayPool<byte>.Shared.Rent(stride);
        for (int low = 0, high = Area.Height - 1; low < high; low++, high--)
        {
            Span<byte> top = pixels.Slice(low * stride, stride), bottom = pixels.Slice(high * stride, stride);
            top.CopyTo(spare);
            bottom.CopyTo(top);
            spare.AsSpan(0, stride).CopyTo(bottom);
        }
        ArrayPool<byte>.Shared.Return(spare);
    }

    public void Dispose()
    {
        Picture.Dispose();
        Gl.Free(Gl.DeleteFramebuffers, resolved);
        if (Framebuffer != resolved)
            Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        foreach (uint renderbuffer in renderbuffers)
            Gl.Free(Gl.DeleteRenderbuffers, renderbuffer);
    }

    public bool Fits(int width, int height, int samples) => (Area.Width, Area.Height, Samples) == (width, height, samples);

    /// <summary>The target itself when it is of that kind, or else a new one in its place.</summary>
    public static RenderTarget Reuse(ref RenderTarget? target, int width, int height, int samples)
    {
        if (target?.Fits(width, height, samples) == true)
            return target;
        target?.Dispose();
        return target = new RenderTarget(width, height, samples);
    }

    private void Attach(uint attachment, uint format)
    {
        uint renderbuffer = Gl.Make(Gl.GenRenderbuffers);
        renderbuffers.Add(renderbuffer);
        int samples = Samples > 1 ? Math.Min(Samples, Gl.Integer(Gl.MaxSamples)) : 0;
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Area.Width, Area.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffer);
    }
}
