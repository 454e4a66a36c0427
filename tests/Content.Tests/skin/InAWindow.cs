using Quorvix.Engine.Desktop;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The game's host drawing into a small window of the real renderer on a display of its own, let go after the test.</summary>
public abstract class InAWindow : IDisposable
{
    private readonly VirtualDisplay display = new();
    protected readonly TestHost game = new();
    protected readonly GameWindow window;

    protected InAWindow(int width, int height) =>
        window = new GameWindow(game.Host, new WindowOptions { Width = width, Height = height, IsInteractive = false });

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
        display.Dispose();
        GC.SuppressFinalize(this);
    }
}
