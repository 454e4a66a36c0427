namespace Quorvix.Engine;

/// <summary>The keys that the game and its text fields know. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,

    // Only the workbenches use these.
    Tab,
    One,
    Two,
    A,
    D,
    E,
    F,
    H,
    J,
    K,
    Q,
    R,
    S,
    T,
    U,
    W,
}
