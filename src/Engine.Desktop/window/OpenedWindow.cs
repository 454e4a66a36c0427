namespace Quorvix.Engine.Desktop;

/// <summary>A window and its device opened before the host that they show (see <see cref="GameWindow.Open"/>).</summary>
public sealed class OpenedWindow
{
    internal OpenedWindow(WindowOptions options, GpuDevice device) => (Options, Device) = (options, device);

    internal WindowOptions Options { get; }
    internal GpuDevice Device { get; }
}
