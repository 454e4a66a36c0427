namespace Quorvix.Pelmora.Weapons;

/// <summary>What a prop's body is made of.</summary>
public enum PropAmmoType
{
    Default = 0,
    Softbody = 1,
}
