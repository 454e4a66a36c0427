namespace Quorvix.Pelmora.Weapons;

/// <summary>Each weapon as the hub and the stage show it.</summary>
public sealed class HubWeaponPrefabLibrary : EnumToTemplateAssetLibrary<Weapon>;
