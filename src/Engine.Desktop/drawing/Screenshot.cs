using SkiaSharp;

namespace Quorvix.Engine.Desktop;

/// <summary>A frame's pixels as RGBA bytes, top row first.</summary>
public sealed record Screenshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>The colour at a point of the logical screen.</summary>
    public Color At(Vector2 point)
    {
        int x = Math.Clamp((int)(point.X / Screen.Width * Width), 0, Width - 1);
        int y = Math.Clamp((int)((1 - point.Y / Screen.Height) * Height), 0, Height - 1);
        int index = (y * Width + x) * 4;
        return new Color(Pixels[index] / 255f, Pixels[index + 1] / 255f, Pixels[index + 2] / 255f);
    }

    /// <summary>Writes a PNG, and the folder for it.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque), Pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
