/*
 * Lists log messages as buttons on three sub-tabs. LogMessageReceived drops repeats and queues the
 * rest, OnFrame empties the queue, and AddLogButton makes the buttons. SetLogTab creates the tabs
 * before it subscribes, and OnDestroy unsubscribes.
 */
namespace Quorvix.Pelmora.Devtools;

// The log viewer, which shows each distinct message once.
public sealed partial class DebugView
{
    private const int LogLineLength = 100;

    /// <summary>
    /// Keys are message plus stack trace, so one message with two traces is listed twice.
    /// </summary>
    private readonly HashSet<string> logs = [];
    private readonly Queue<(LogLevel Level, string Time, string Condition, string StackTrace)> unlisted = [];
    private DebugSubTabs logTabs = null!;

    public Transform LogContainer { get; set; } = null!;
    public Transform LogSubContainer { get; set; } = null!;

    public void OpenLogSubTab(int index) => logTabs.Open(index);

    /// <summary>
    /// A line of 250 characters becomes pieces of 100, 100 and 50. Blank lines vanish, as they have
    /// no chunks.
    /// </summary>
    internal static string Wrap(string text) =>
        string.Join('\n', text.Split('\n').SelectMany(line => line.Chunk(LogLineLength)).Select(piece => new string(piece)));

    // Messages wait for this, since one may be logged in the middle of a layout or of drawing.
    protected override void OnFrame()
    {
        while (unlisted.TryDequeue(out var message))
            AddLogButton(message.Level, message.Time, message.Condition, message.StackTrace);
    }

    private void SetLogTab()
    {
        logTabs = new DebugSubTabs(Controls.In(LogSubContainer));
        // AddLogButton picks tabs by this order.
        foreach (string name in (string[])["ERRORS", "WARNINGS", "LOGS"])
            logTabs.Add(name, Controls.AddPage(LogContainer, "Click a message to copy it"));
        Log.Written += LogMessageReceived;
        OpenLogSubTab(0);
    }

    private void LogMessageReceived(LogEntry entry)
    {
        string stackTrace = entry.Exception?.StackTrace ?? "";
        if (logs.Add(entry.Message + stackTrace))
            unlisted.Enqueue((entry.Level, LocalTime(), entry.Message, stackTrace));
    }

    private void AddLogButton(LogLevel level, string time, string condition, string stackTrace)
    {
        // Levels other than Info and Warning land under ERRORS.
        DebugPage page = logTabs[level switch { LogLevel.Info => 2, LogLevel.Warning => 1, _ => 0 }];
        var button = Controls.LogButtonPrefab.Instantiate<Button>(page.PageOne);
        button.FindInChildren<Label>(includeInactive: true)!.Text = $"{time}\n{Wrap(condition)}\n{Wrap(stackTrace)}".TrimEnd();
        // Copies the unwrapped text, so the added line breaks stay out of the clipboard.
        button.Clicked += $"[Condition]\n{condition}\n[Stacktrace]\n{stackTrace})".CopyToClipboard;

        // The newest comes right under the column's header.
        button.Transform.SiblingIndex = 1;
    }
}
