using System.Diagnostics;

namespace Quorvix.Engine.Desktop.Tests.Window;

public sealed class GameWindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TestHost host = new();
    private readonly GameWindow window;

    public GameWindowTests() =>
        window = new GameWindow(host.Host, new WindowOptions { Width = 320, Height = 180, IsInteractive = false });

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        display.Dispose();
    }

    [Fact]
    public void A_termination_signal_closes_the_game_as_its_window_does()
    {
        var probe = new SceneObject("Probe").Add<QuitProbe>();
        bool gaveUp = false;
        using var signal = new Timer(_ => Process.Start("kill", ["-TERM", $"{Environment.ProcessId}"]), null, 500, Timeout.Infinite);
        using var limit = new Timer(_ => (gaveUp, host.Host.QuitRequested) = (true, true), null, 20_000, Timeout.Infinite);

        window.Run();

        Assert.Equal((false, true), (Volatile.Read(ref gaveUp), probe.Told));
    }

    private sealed class QuitProbe : Component
    {
        public bool Told { get; private set; }

        protected override void OnQuit() => Told = true;
    }
}
