namespace Quorvix.Engine.Desktop;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Jellbrawl";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>
    /// The smallest window a player can drag it to. The screen is letterboxed at a fixed size, so every label shrinks with
    /// the window: at 854 x 480 a label of the skin's least size, 28, is still drawn 12 pixels high, and below that it
    /// soon can't be read.
    /// </summary>
    public static (int Width, int Height) Smallest => (854, 480);

    /// <summary>False for a run that a tool feeds: the real mouse, keyboard and focus then never reach the host.</summary>
    public bool IsInteractive { get; init; } = true;
}
