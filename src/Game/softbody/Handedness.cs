namespace Quorvix.Pelmora.Softbody;

/// <summary>The hand that holds the weapon. <see cref="None"/> keeps the hand of the template.</summary>
public enum Handedness
{
    None = 0,
    LeftHanded = 1,
    RightHanded = 2,
}
