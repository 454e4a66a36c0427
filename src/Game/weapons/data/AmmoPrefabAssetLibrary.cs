namespace Quorvix.Pelmora.Weapons;

/// <summary>Each kind of bullet as it lies in the arena and flies.</summary>
public sealed class AmmoPrefabAssetLibrary : ObjectToTemplateAssetLibrary<Projectile>;
