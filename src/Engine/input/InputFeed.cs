namespace Quorvix.Engine;

/// <summary>
/// Where a window, or a test acting as a person, puts input; <see cref="Input"/> shows it from the next frame on.
/// A frame takes one change of the button at most, so a click between two frames is still a press and then a release.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> buttonChanges = new();
    private Vector2 fedPosition;
    private bool fedDown;
    private float fedWheel;
    private string fedText = "";
    private ulong fedPresses;
    private ulong fedHeld;

    internal Action? Updated { get; set; }
    internal Touch? Touch { get; private set; }
    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal ulong KeysPressed { get; private set; }
    internal ulong KeysHeld { get; private set; }

    /// <summary>In logical pixels; it may lie outside the screen.</summary>
    public void MovePointer(Vector2 position) => fedPosition = position;

    public void PressPointer() => ChangeButton(TouchPhase.Began);

    public void ReleasePointer() => ChangeButton(TouchPhase.Ended);

    public void TurnWheel(float notches) => fedWheel += notches;

    public void Type(string text) => fedText += text;

    /// <summary>Pressing a held key again is a repeat, and counts as a press.</summary>
    public void PressKey(Key key)
    {
        fedPresses |= Bit(key);
        fedHeld |= Bit(key);
    }

    public void ReleaseKey(Key key) => fedHeld &= ~Bit(key);

    internal static ulong Bit(Key key) => 1ul << (int)key;

    internal void ReleaseAll()
    {
        ChangeButton(TouchPhase.Canceled);
        fedHeld = 0;
    }

    internal void BeginFrame()
    {
        Vector2 before = Position;
        bool changed = buttonChanges.TryDequeue(out var change);
        Position = changed ? change.Position : fedPosition;
        if (changed && change.Phase == TouchPhase.Began)
        {
            Touch = new Touch(0, TouchPhase.Began, Position, Vector2.Zero, Position);
        }
        else if (Touch is { IsOver: false } held)
        {
            TouchPhase phase = changed ? change.Phase : Position == before ? TouchPhase.Stationary : TouchPhase.Moved;
            Touch = held with { Phase = phase, Position = Position, Delta = Position - before };
        }
        else
        {
            Touch = null;
        }

        (Wheel, fedWheel) = (fedWheel, 0f);
        (TypedText, fedText) = (fedText, "");
        (KeysPressed, KeysHeld, fedPresses) = (fedPresses, fedHeld | fedPresses, 0);
    }

    private void ChangeButton(TouchPhase phase)
    {
        bool down = phase == TouchPhase.Began;
        if (down == fedDown)
            return;
        fedDown = down;
        buttonChanges.Enqueue((phase, fedPosition));
    }
}
