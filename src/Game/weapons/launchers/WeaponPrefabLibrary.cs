namespace Quorvix.Pelmora.Weapons;

/// <summary>The template of each gun as it is used in a match.</summary>
public sealed class WeaponPrefabLibrary : EnumToTemplateAssetLibrary<Weapon>;
