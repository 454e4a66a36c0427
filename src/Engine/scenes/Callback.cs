namespace Quorvix.Engine;

/// <summary>The callbacks of a component. The first three recur, and index <see cref="CallbackSlots"/>.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
}
