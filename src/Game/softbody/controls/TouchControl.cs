namespace Quorvix.Pelmora.Softbody;

/// <summary>What is remembered of a finger while it is down.</summary>
public sealed class TouchControl(Touch touch, InputType inputType)
{
    public InputType InputType { get; } = inputType;

    public Vector2 StartPosition { get; } = touch.Position;
}
