namespace Quorvix.Engine.Physics;

/// <summary>How a push is meant: lasting one step or all at once, and whether the body's mass counts.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
