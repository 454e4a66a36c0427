namespace Quorvix.Pelmora.Softbody;

/// <summary>One of the ways the rig can hold the weapon: in a hand that aims it, or dangling idle from the body.</summary>
public interface IWeaponHandWrapper
{
    void Activate();
}
