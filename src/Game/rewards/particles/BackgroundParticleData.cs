namespace Quorvix.Pelmora.Rewards;

/// <summary>The template of one kind of background particles.</summary>
public sealed record BackgroundParticleData(BackgroundParticleType Type, Template Prefab);
