namespace Quorvix.Engine.Desktop;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Jellbrawl";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>False for a run that a tool feeds: the real mouse, keyboard and focus then never reach the host.</summary>
    public bool IsInteractive { get; init; } = true;
}
