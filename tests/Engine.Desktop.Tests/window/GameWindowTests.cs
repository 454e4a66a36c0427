using System.Runtime.InteropServices;

namespace Quorvix.Engine.Desktop.Tests.Window;

public sealed class GameWindowTests() : InAWindow(320, 180)
{
    // The signal is sent from the first frame that the window runs, so that it cannot come before the window listens for it
    // however slowly the machine gets there: had it come first, it would have ended the test run itself.
    [Fact]
    public void A_termination_signal_closes_the_game_as_its_window_does()
    {
        var probe = new SceneObject("Probe").Add<QuitProbe>();
        bool gaveUp = false;
        using var limit = new Timer(_ => (gaveUp, host.Host.QuitRequested) = (true, true), null, 60_000, Timeout.Infinite);

        window.Run();

        Assert.Equal((false, true), (Volatile.Read(ref gaveUp), probe.Told));
    }

    // The display sends the window's new size in an event, which is read at the next poll; a frame drawn before then, as
    // one is on every step of a resize, would be laid out for the old size and shown squeezed into a corner of the new one.
    [Fact]
    public void A_frame_is_laid_out_for_the_size_that_the_window_has_as_it_is_drawn()
    {
        window.Step();

        window.Resize(640, 360);

        Assert.Equal((640, 360), (GameWindow.Viewport.Width, GameWindow.Viewport.Height));
    }

    private sealed class QuitProbe : Component
    {
        private const int Terminate = 15;

        private bool signalled;

        public bool Told { get; private set; }

        protected override void OnFrame()
        {
            if (!signalled)
                signalled = Signal(Environment.ProcessId, Terminate) == 0;
        }

        protected override void OnQuit() => Told = true;

        [DllImport("libc", EntryPoint = "kill")]
        private static extern int Signal(int process, int signal);
    }
}
