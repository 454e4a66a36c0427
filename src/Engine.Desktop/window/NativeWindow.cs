using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Opens Raylib's window. When Raylib gets no display or context it logs a warning, carries on and crashes; so its log is
/// watched, and the process is ended from there with one plain sentence.
/// </summary>
internal static unsafe class NativeWindow
{
    private const int FailureExitCode = 1;

    public static void Open(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        ConfigFlags pacing = options.IsInteractive ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        Raylib.SetWindowMinSize(480, 270);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        string text = new(format);
        string? lack = text.Contains(
            "Failed to initialize GLFW") ? "a display" : text.Contains("Failed to initialize") ? "OpenGL 3.3" : null;
        if (lack == null)
            return;
        Console.Error.WriteLine($"The game cannot open its window, because it needs {lack} and found none.");
        Environment.Exit(FailureExitCode);
    }
}
