namespace Quorvix.Engine.UI;

/// <summary>
/// The pointer as a handler sees it, in logical screen pixels. <paramref name="Delta"/> is this frame's movement.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
