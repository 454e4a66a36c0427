namespace Quorvix.Pelmora.Softbody;

/// <summary>The side of the screen on which a touch began.</summary>
public enum InputType
{
    None = 0,
    Left = 1,
    Right = 2,
}
