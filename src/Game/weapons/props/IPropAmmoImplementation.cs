namespace Quorvix.Pelmora.Weapons;

/// <summary>The set-up that a prop's type of body needs.</summary>
public interface IPropAmmoImplementation
{
    void InitaialSetup();
}
