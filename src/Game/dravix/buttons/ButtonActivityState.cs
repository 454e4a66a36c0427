namespace Quorvix.Dravix;

/// <summary>The looks of a <see cref="CustomButtonState"/>.</summary>
public enum ButtonActivityState
{
    Inactive = 0,
    Prepared = 1,
    Active = 2,
    Selected = 3,
    Overlay = 4,
}
