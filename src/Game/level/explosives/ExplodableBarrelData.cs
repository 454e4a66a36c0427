namespace Quorvix.Pelmora.Level;

/// <summary>The tuning of an explosive barrel.</summary>
public sealed class ExplodableBarrelData : DataAsset
{
    public float Damage { get; set; } = 40f;

    /// <summary>Compared with the square of an impact.</summary>
    public float ExplodeUniversalTriggerForce { get; set; } = 10f;

    public float ExplosionRadius { get; set; } = 15f;

    /// <summary>How hard its breaking sounds.</summary>
    public float ExplosionForce { get; set; } = 150f;

    /// <summary>The push of the blast.</summary>
    public float ExplosionPlayerForce { get; set; } = 150f;
}
