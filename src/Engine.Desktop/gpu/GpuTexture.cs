namespace Quorvix.Engine.Desktop;

/// <summary>An RGBA picture on the GPU. Making or filling one leaves it bound to the active texture unit.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private readonly bool hasMipmaps;

    public GpuTexture(int width, int height, bool hasMipmaps = false, bool repeats = false)
    {
        (Width, Height, this.hasMipmaps) = (width, height, hasMipmaps);
        Gl.BindTexture(Gl.Texture2D, Id);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, hasMipmaps ? Gl.Trilinear : Gl.Linear);
        // Faces and icons are mostly seen small, and should stay crisp.
        Gl.TexParameterf(Gl.Texture2D, Gl.MipmapBias, hasMipmaps ? -0.6f : 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapU, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapV, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Id { get; } = Gl.Make(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    /// <summary>Replaces a rectangle with tightly packed pixels.</summary>
    public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        Gl.BindTexture(Gl.Texture2D, Id);
        fixed (byte* data = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        if (hasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Makes the smaller copies again from the picture as it stands, where it has them, as after drawing into it.</summary>
    public void MakeMipmaps()
    {
        if (!hasMipmaps)
            return;
        Gl.BindTexture(Gl.Texture2D, Id);
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);
}
