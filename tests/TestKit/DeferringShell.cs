using Quorvix.Engine;

namespace Quorvix.Testing;

/// <summary>
/// A window whose work aside waits until the test lets it run, so that a test can look at the frames that come before the
/// work is done.
/// </summary>
public sealed class DeferringShell : IShell
{
    private readonly List<Task> aside = [];

    /// <summary>A deferring window put in as the host's own.</summary>
    public static DeferringShell On(Host host)
    {
        var window = new DeferringShell();
        host.Shell = window;
        return window;
    }

    public string Clipboard { get; set; } = "";

    /// <summary>How much work has been put aside and not run yet.</summary>
    public int Waiting => aside.Count;

    public void Minimise()
    {
    }

    public void OpenLink(Uri address)
    {
    }

    public Task Aside(Action work)
    {
        var task = new Task(work);
        aside.Add(task);
        return task;
    }

    /// <summary>Runs all work put aside so far, in the order it was put aside.</summary>
    public void RunAside()
    {
        // Work that the work run here puts aside waits for the next call.
        Task[] now = [.. aside];
        aside.Clear();
        foreach (var task in now)
            task.RunSynchronously();
    }
}
