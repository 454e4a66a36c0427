namespace Quorvix.Dravix;

/// <summary>The states that a state button can walk through.</summary>
public enum ButtonState
{
    Default = 0,
    Off = 1,
    On = 2,
}
