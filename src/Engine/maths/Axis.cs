namespace Quorvix.Engine;

/// <summary>One of the three axes of a space.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
