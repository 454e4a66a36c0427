/*
 * Holds a rocket's flight and blast figures as plain values, with a straight travel curve unless
 * another is given at creation.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>The tuning of a rocket.</summary>
public sealed class RocketProjectileData : DataAsset
{
    public Curve TravelCurve { get; init; } = Curve.Linear(0, 0, 1, 1);
    public float MaxDistance { get; set; }
    public float TravelTime { get; set; }
    public float DespawnTime { get; set; }
    public float Radius { get; set; }
    public float Force { get; set; }
}
