namespace Quorvix.Engine.Desktop.Tests;

/// <summary>A game's host drawing into a small window on a display of its own, each let go after the test.</summary>
public abstract class InAWindow : IDisposable
{
    private readonly VirtualDisplay display = new();
    protected readonly TestHost host = new();
    protected readonly GameWindow window;

    protected InAWindow(int width, int height) =>
        window = new GameWindow(host.Host, new WindowOptions { Width = width, Height = height, IsInteractive = false });

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        display.Dispose();
    }
}
