namespace Quorvix.Pelmora.Weapons;

/// <summary>Every gun of the collection.</summary>
public sealed class WeaponDataLibrary : AbstractLibrary<WeaponData>;
