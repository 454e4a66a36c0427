using System.Runtime.InteropServices;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Raylib keeps only a button's latest state, so a click that begins and ends between two frames, as a tap on a touchpad
/// does, would be lost. This looks through the X event queue for one just before Raylib empties it.
/// </summary>
internal sealed unsafe partial class X11Presses(nint display)
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    /// <summary>Null where the window is not one of X's.</summary>
    public static X11Presses? Find() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is not 0 and var display
            ? new X11Presses(display)
            : null;

    /// <summary>Where the last waiting press of the left button fell, in the window's coordinates.</summary>
    public Vector2? Peek()
    {
        ButtonEvent unused, found = default;
        XCheckIfEvent(display, &unused, &Inspect, &found);
        return found.Type == ButtonPress ? new Vector2(found.X, found.Y) : null;
    }

    /// <summary>Never claims an event, so the whole queue is seen and left as it was.</summary>
    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* waiting, ButtonEvent* found)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
            *found = *waiting;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, ButtonEvent* claimed, delegate* unmanaged<nint, ButtonEvent*, ButtonEvent*, int> predicate,
        ButtonEvent* argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
