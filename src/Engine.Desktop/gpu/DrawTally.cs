namespace Quorvix.Engine.Desktop;

/// <summary>Counts what the one OpenGL context has been asked to draw.</summary>
internal static class DrawTally
{
    private static (long Calls, long Corners) running;

    public static (long Calls, long Corners) LastFrame { get; private set; }

    public static void Add(int corners) => running = (running.Calls + 1, running.Corners + corners);

    public static void EndFrame() => (LastFrame, running) = (running, default);
}
