namespace Quorvix.Pelmora.Damage;

/// <summary>The template of every particle effect.</summary>
public sealed class ParticleEffectPrefabAssetLibrary : EnumToTemplateAssetLibrary<ParticleEffectType>;
