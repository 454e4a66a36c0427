using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>Draws over the cameras' pictures at the window's real pixels.</summary>
public interface IScreenPass
{
    /// <summary>
    /// Called after each camera has drawn, and once at the end with no camera. The state is that of
    /// <see cref="GpuDevice.ResetState"/>.
    /// </summary>
    void Draw(GpuDevice device, Camera? camera, PixelRect viewport);
}
