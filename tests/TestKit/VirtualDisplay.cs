using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvix.Testing;

/// <summary>Lets a test open a window on a Linux machine without a display, by running Xvfb for as long as it lives.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;

        // The server picks a free display, and prints its number when it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        string number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");

        // Native libraries do not see what .NET sets in its own copy of the environment.
        SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
    }

    public void Dispose()
    {
        const int terminate = 15;
        if (server == null)
            return;

        // Asked rather than killed, so that it takes its socket away.
        Signal(server.Id, terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
