namespace Quorvix.Engine;

/// <summary>This frame's input. "Pressed" and "released" hold for the one frame in which it happened.</summary>
public static class Input
{
    /// <summary>Raised every frame after input has been read and the interface has seen it.</summary>
    public static event Action? Updated
    {
        add => Feed.Updated += value;
        remove => Feed.Updated -= value;
    }

    /// <summary>From the frame of the press to the frame of the release, both included; else null.</summary>
    public static Touch? Touch => Feed.Touch;

    public static Vector2 PointerPosition => Feed.Position;
    public static bool PointerPressed => Touch is { Phase: TouchPhase.Began };
    public static bool PointerHeld => Touch is { IsOver: false };

    /// <summary>Notches turned; positive away from the user.</summary>
    public static float Wheel => Feed.Wheel;

    public static string TypedText => Feed.TypedText;
    public static bool AnyPressed => PointerPressed || Feed.KeysPressed != 0;
    public static bool AnyHeld => PointerHeld || Feed.KeysHeld != 0;

    private static InputFeed Feed => Host.Current.Input;

    public static bool IsPressed(Key key) => (Feed.KeysPressed & InputFeed.Bit(key)) != 0;

    public static bool IsHeld(Key key) => (Feed.KeysHeld & InputFeed.Bit(key)) != 0;
}
