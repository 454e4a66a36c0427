namespace Quorvix.Pelmora.Weapons;

/// <summary>The flight constants that bullet kinds share.</summary>
public sealed class GeneralProjectileData : DataAsset
{
    public enum Trajectory
    {
        Full = 0,
        Up = 1,
        Wall = 2,
        UpAndWall = 3,
        Distance = 4,
    }

    public Trajectory TrajectoryType { get; set; }
    public float HighLaunchSpeed { get; set; } = 22;

    /// <summary>Used only while <see cref="TempPowerModeTest.UseShort"/> is on.</summary>
    public float LowLaunchSpeed { get; set; } = 15;

    /// <summary>Gravity until the first bounce.</summary>
    public float InitGravity { get; set; } = 15;

    public float BounceGravity { get; set; } = 15;
    public float HorizontalDrag { get; set; } = 0.02f;

    /// <summary>The share of the distance between the characters over which the aim line is drawn.</summary>
    public float TrajectoryPercentage { get; set; } = 0.4f;
}
