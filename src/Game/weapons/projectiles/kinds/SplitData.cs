using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>One piece of a bullet that splits: where it starts, and how it is launched.</summary>
/// <param name="CustomLaunchDirection">For the custom style; it is turned round when the bullet flies towards lower x.</param>
public sealed record SplitData(
    Transform SpawnPoint, Template Prefab, ProjectileDirection LaunchDirection, float LaunchSpeed,
    Vector2 CustomLaunchDirection = default);
