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

    // The numbers are GLFW's errors for a missing API, version and pixel format.
    private static readonly (string Sign, string Lack)[] failures =
    [
        ("Failed to initialize GLFW", "a display"),
        ("Error: 65542", "OpenGL 3.3"),
        ("Error: 65543", "OpenGL 3.3"),
        ("Error: 65545", "OpenGL 3.3"),
        ("Failed to initialize Window", "OpenGL 3.3"),
    ];

    private static bool isOpening;

    public static void Open(WindowOptions options)
    {
        NativeHeap.Configure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        ConfigFlags pacing = options.IsInteractive ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        isOpening = true;
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        isOpening = false;
        Raylib.SetWindowMinSize(WindowOptions.Smallest.Width, WindowOptions.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        string text = isOpening ? Logging.GetLogMessage((nint)format, (nint)arguments) : "";
        string? lack = Array.Find(failures, failure => text.Contains(failure.Sign)).Lack;
        if (lack == null)
            return;
        Console.Error.WriteLine($"The game cannot open its window, because it needs {lack} and found none.");
        Environment.Exit(FailureExitCode);
    }
}
