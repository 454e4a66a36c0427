/*
 * Renders the scene's depths as the sun sees them into a 16-bit depth texture that surfaces
 * compare themselves with. The constructor builds the texture and a framebuffer with no colour, so
 * an OpenGL context must be current by then. Draw fills the map afresh on each call and ends by
 * binding it to the shadow unit, where it stays for the surface shaders.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>The depths that the sun sees, which surfaces compare themselves with.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private static readonly ShaderProperty placement = "placement";

    private readonly uint texture = Gl.Make(Gl.GenTextures);
    private readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);

    public ShadowMap(int size)
    {
        Size = size;
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapU, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapV, Gl.ClampToEdge);
        // A lookup now returns the outcome of a depth comparison instead of the depth itself.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToDepth);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // With no colour attached, drawing and reading colour must both be off for the framebuffer
        // to count as complete.
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        Gl.CheckFramebuffer();
    }

    public int Size { get; }

    public void Draw(GpuDevice device, in CameraView sun, ReadOnlySpan<DrawItem> items)
    {
        device.SetTarget(framebuffer, new PixelRect(0, 0, Size, Size));
        device.ResetState();
        // Depth writes must be on before the clear, which obeys the depth mask.
        device.SetDepth(test: true, write: true);
        // Clears the whole map before the scissor narrows, or the border would keep old depths.
        Gl.Clear(Gl.DepthBit);
        // The border stays clear, so that whatever lies beyond the map is in the sun.
        device.Scissor(new PixelRect(1, 1, Size - 2, Size - 2));
        Gl.Enable(Gl.DepthOffset);
        // Pushes stored depths away from the sun, more on steep slopes, so that a lit surface does
        // not shadow itself.
        Gl.PolygonOffset(2, 2);

        GpuShader shader = device.Shader("shadow");
        shader.Use();
        foreach (ref readonly DrawItem item in items)
        {
            if (!item.CastsShadows || item.Material.Blend != BlendMode.Opaque || !sun.Sees(item.Bounds))
                continue;
            device.SetFaces(item);
            shader.Set(placement, item.Placement * sun.ViewProjection);
            device.Draw(item.Mesh);
        }

        Gl.Disable(Gl.DepthOffset);
        device.ResetState();
        Bind();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteTextures, texture);
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
    }

    /// <summary>Leaves the map bound for the surfaces to sample.</summary>
    internal void Bind()
    {
        Gl.ActiveTexture(Gl.Texture0 + GpuShader.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
        // Other code binds textures without choosing a unit, so unit 0 is made active again.
        Gl.ActiveTexture(Gl.Texture0);
    }
}
