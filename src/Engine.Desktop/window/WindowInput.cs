/*
 * Each poll carries the state that Raylib gathered since the last one into the host's input feed.
 * Poll sets focus and pause first, then feeds the mouse and then the keys. A press and its release
 * can both reach the feed in one poll, so short clicks and taps on a key still count.
 */
using Raylib_cs;

namespace Quorvix.Engine.Desktop;

/// <summary>Hands the window's mouse, keys, focus and minimising to the host.</summary>
internal sealed class WindowInput(Host host)
{
    /// <summary>
    /// Keys are paired by name, so a Key without a namesake in KeyboardKey makes Enum.Parse throw
    /// when this type is first used.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly X11Presses? queuedPresses = X11Presses.Find();

    private InputFeed Feed => host.Input;

    public void Poll()
    {
        // Must come before PollInputEvents, which empties the queue that Peek reads.
        Vector2? press = queuedPresses?.Peek();
        Raylib.PollInputEvents();
        bool minimised = Raylib.IsWindowMinimized();
        host.SetFocus(Raylib.IsWindowFocused() && !minimised);
        host.SetPaused(minimised);
        FeedMouse(press);
        FeedKeys();
    }

    /// <summary>From the window's coordinates, which run down from its top-left, to the logical screen's.</summary>
    internal static Vector2 ToLogical(Vector2 point, int windowWidth, int windowHeight)
    {
        PixelRect shown = PixelRect.Letterbox(windowWidth, windowHeight, Screen.Aspect);
        // The y axis flips here: in a window 720 high, a point 700 down becomes 20 up, before the
        // bar below the picture is taken off. Nothing is clamped.
        var inside = new Vector2(point.X - shown.X, windowHeight - point.Y - shown.Y);
        return inside / new Vector2(shown.Width, shown.Height) * Screen.Size;
    }

    private void FeedMouse(Vector2? press)
    {
        if (press == null && Raylib.IsMouseButtonPressed(MouseButton.Left))
            press = Raylib.GetMousePosition();
        if (press is { } point)
        {
            // Ends a press still held, then moves before pressing, so that the new one lands where
            // the click fell and not where the mouse is now.
            Feed.ReleasePointer();
            MovePointer(point);
            Feed.PressPointer();
        }

        MovePointer(Raylib.GetMousePosition());
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            Feed.ReleasePointer();
        Feed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private void MovePointer(Vector2 point) =>
        Feed.MovePointer(ToLogical(point, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    private void FeedKeys()
    {
        // The queue also holds the keys that were let go again before this frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (native, key) in keys)
            {
                if ((int)native == pressed)
                    Feed.PressKey(key);
            }
        }

        // Runs after the queue, so a key already up again is pressed above and released here.
        foreach (var (native, key) in keys)
        {
            // A held back key must not close one screen after another.
            if (key != Key.Escape && Raylib.IsKeyPressedRepeat(native))
                Feed.PressKey(key);
            else if (!Raylib.IsKeyDown(native))
                Feed.ReleaseKey(key);
        }

        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            Feed.Type(char.ConvertFromUtf32(typed));
    }
}
