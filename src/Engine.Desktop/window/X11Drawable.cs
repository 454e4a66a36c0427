using System.Runtime.InteropServices;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// The size of the window as the display has it at this moment. Raylib learns of a new size only from the event that the
/// display sends after it, at the next poll; a frame drawn in between, on every step of a resize, would be laid out for the
/// old size and shown squeezed into a corner of the new one. The driver takes its buffer's size from the display, as this
/// does, so the two agree.
/// </summary>
internal static unsafe partial class X11Drawable
{
    private const int GlxWidth = 0x801D;
    private const int GlxHeight = 0x801E;

    // Cleared for good once the system's GL library turns out to be missing or to lack the calls, as where the window is
    // drawn through another interface than X's: the size then comes from raylib alone.
    private static bool isAvailable = OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    /// <summary>None where the window is not one of X's, or the display does not answer.</summary>
    public static (int Width, int Height)? Size()
    {
        if (!isAvailable)
            return null;
        try
        {
            return Query();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            isAvailable = false;
            return null;
        }
    }

    private static (int Width, int Height)? Query()
    {
        nint display = glXGetCurrentDisplay();
        nuint drawable = glXGetCurrentDrawable();
        if (display == 0 || drawable == 0)
            return null;

        uint width = 0, height = 0;
        glXQueryDrawable(display, drawable, GlxWidth, &width);
        glXQueryDrawable(display, drawable, GlxHeight, &height);
        return width > 0 && height > 0 ? ((int)width, (int)height) : null;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGL.so.1")]
    private static partial nuint glXGetCurrentDrawable();

    [LibraryImport("libGL.so.1")]
    private static partial void glXQueryDrawable(nint display, nuint drawable, int attribute, uint* value);
}
