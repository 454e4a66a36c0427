namespace Quorvix.Pelmora.Devtools;

/// <summary>What the firing range shoots, and how.</summary>
public sealed class FiringRangeWorkbenchData : DataAsset
{
    public Projectile Projectile { get; set; }

    /// <summary>How far an arrow key moves the weapon or the target.</summary>
    public float StepMove { get; set; }

    public FiringSequence Sequence { get; set; }
    public bool SpawnCharacter { get; set; }

    /// <summary>Its high launch speed is that of every shot.</summary>
    public GeneralProjectileData ProjectileData { get; set; } = null!;
}

/// <summary>A fan of shots: from one to the next the weapon moves, tilts by so many degrees, and waits.</summary>
public readonly record struct FiringSequence(Vector3 StepMove, float StepAngle, int Steps, float Delay);
