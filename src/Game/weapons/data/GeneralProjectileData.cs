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

    /// <summary>The longer aim lines of beginners. The first band that fits the player is used; none fits an expert.</summary>
    public AimHelp[] BeginnerAimHelp { get; set; } = [];

    /// <summary>What is added to <see cref="TrajectoryPercentage"/> for a player whose last claimed world is given.</summary>
    public float ExtraTrajectoryPercentage(World lastClaimedWorld, int gamesWon)
    {
        foreach (AimHelp band in BeginnerAimHelp)
        {
            if (Array.IndexOf(band.Worlds, lastClaimedWorld) >= 0 && gamesWon < (band.BelowWins ?? int.MaxValue))
                return band.Extra;
        }

        return 0f;
    }

    /// <summary>An extra share of the aim line for the players in these worlds who have won fewer games than given.</summary>
    public sealed record AimHelp(World[] Worlds, int? BelowWins, float Extra);
}
