using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Content;

/// <summary>A line of <c>weapons/bullets.json</c>: a kind's tuning, and what its object is built from.</summary>
public sealed record BulletEntry
{
    public enum Behaviour { Plain, Stab, Explosive, Split, Gun, Shotgun, Bottle, Destructible, Secondary, TutorialIntro }

    public Behaviour Class { get; init; }
    public PropProjectileData Data { get; init; } = new();

    /// <summary>The kind that it fires. One that splits takes its pieces from its model.</summary>
    public Projectile Fires { get; init; }

    /// <summary>Names in <c>weapons/status_effects.json</c>.</summary>
    public string[] StatusEffects { get; init; } = [];
    public MosquitoAttractionData? Lures { get; init; }

    /// <summary>A name in <c>weapons/evolutions.json</c>.</summary>
    public string? Evolutions { get; init; }

    public float Mass { get; init; } = 1f;
    public bool IsRound { get; init; }

    /// <summary>How much faster than others it flies the same arc.</summary>
    public float Pace { get; init; } = 1f;
    public GameMaterialType Sound { get; init; }
    public TravelOverTimeChanges[] Stages { get; init; } = [];
    public BulletEffects Effects { get; init; } = new();
    public StabSettings Stab { get; init; } = new();
    public SplitSettings Split { get; init; } = new();

    public sealed record StabSettings(
        StabProjectile.StabStyle Style = default, StabProjectile.StabAngle Angle = default, float AngleModifier = 0f);

    /// <param name="Fan">How far a piece strays for each metre that it lies off the bullet's axis.</param>
    public sealed record SplitSettings(
        SplitProjectile.SplitOnHit Rule = default, bool KeepVelocity = false, ProjectileDirection Direction = default,
        float Speed = 0f, float Fan = 0f);
}
