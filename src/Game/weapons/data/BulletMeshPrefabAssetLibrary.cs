namespace Quorvix.Pelmora.Weapons;

/// <summary>The bare model of each kind of bullet, for the stage.</summary>
public sealed class BulletMeshPrefabAssetLibrary : ObjectToTemplateAssetLibrary<Projectile>;
