namespace Quorvix.Pelmora.Weapons;

/// <summary>A gun as an item of the collection.</summary>
public sealed class WeaponData : LibraribleObject
{
    public Weapon Weapon => (Weapon)Id;

    public CharacterItemObtainabilityData ObtainabilityData { get; set; } = new();
}
