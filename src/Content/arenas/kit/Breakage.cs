using static Quorvix.Pelmora.Damage.DestructibleActivator;
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Content;

/// <summary>How a kind of stuff breaks.</summary>
/// <param name="Force">What breaks it, whatever the class of the hit. A bullet's force is its speed.</param>
/// <param name="Level">The class of hit that breaks it, whatever the force.</param>
public sealed record Breakage(GameMaterialType Sound, ParticleEffectType Effect, float Force, DestructibleLevel Level)
{
    public static Breakage Glass { get; } =
        new(GameMaterialType.Glass, ParticleEffectType.GlassShardsGreen, 2f, DestructibleLevel.Low);

    public static Breakage Pottery { get; } =
        new(GameMaterialType.Ceramic, ParticleEffectType.DestructionCloudSmall, 4f, DestructibleLevel.Low);

    public static Breakage Wood { get; } =
        new(GameMaterialType.Wood, ParticleEffectType.DestructionCloudMedium, 8f, DestructibleLevel.Low);

    public static Breakage Brick { get; } =
        new(GameMaterialType.HardObject, ParticleEffectType.DestructionCloudMediumBricks, 14f, DestructibleLevel.Medium)
        {
            Scatter = 1f,
            Activation = ActivationType.Manual,
        };

    /// <summary>The share of the breaking force that the parts fly off with.</summary>
    public float Scatter { get; init; } = 0.3f;

    public ActivationType Activation { get; init; }
}
