namespace Quorvix.Pelmora.Damage;

/// <summary>What a character is filled with.</summary>
public enum GoreType
{
    None = 0,
    Organs = 1,
    Bones = 2,
}
