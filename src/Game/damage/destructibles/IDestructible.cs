using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Damage;

/// <summary>A prop that a hit can break, by its force or by its class of destruction.</summary>
public interface IDestructible
{
    bool DidBreak { get; }

    void HandleForce(Vector3 force, DestructibleLevel destructibleLevel);

    void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel);
}
