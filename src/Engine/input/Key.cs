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
}
