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

    /// <summary>
    /// Builds what the pass draws with before it first shows the art of each kind, into the current target and without
    /// filling anything. The state is that of <see cref="GpuDevice.ResetState"/>, and is left so.
    /// </summary>
    void WarmUp(GpuDevice device)
    {
    }
}
