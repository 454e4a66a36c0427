/*
 * Averages the frame rate over windows of at least half a second and prints it with counter
 * readings taken at the end of the window.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Shows the frame rate and the memory in use while its object is active.</summary>
public sealed class PerformanceOverlay : Component
{
    private const double RefreshSeconds = 0.5;

    private double since;
    private int sinceFrame;

    public Label Text { get; set; } = null!;

    public void Toggle() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    /// <summary>
    /// Starts a new window, so time spent hidden is not averaged in.
    /// </summary>
    protected override void OnEnable() => (since, sinceFrame) = (Time.RealElapsed, Time.FrameCount);

    protected override void OnFrame()
    {
        double seconds = Time.RealElapsed - since;
        if (seconds < RefreshSeconds)
            return;

        // 30 frames in 0.5 s show as 60 fps. A reading of 16,600,000 shows as 16.6 ms, and
        // shifting by 20 divides bytes by 1,048,576.
        Text.Text = $"{(Time.FrameCount - sinceFrame) / seconds:0} fps   {Read("Main Thread") * 1e-6:0.0} ms\n"
            + $"heap {Read("GC Used Memory") >> 20} MB   process {Read("System Used Memory") >> 20} MB";
        (since, sinceFrame) = (Time.RealElapsed, Time.FrameCount);
    }

    private static long Read(string counter) => Counters.Current.Find(counter)!.Read();
}
