namespace Quorvix.Pelmora.Damage;

/// <summary>The list of effect ids that <see cref="ParticleEffectType"/> mirrors.</summary>
public sealed class ParticleEffectLibrary : AbstractLibrary<ParticleEffectData>;

/// <summary>An effect's entry in the list; it has nothing but its id.</summary>
public sealed class ParticleEffectData : LibraribleObject;
