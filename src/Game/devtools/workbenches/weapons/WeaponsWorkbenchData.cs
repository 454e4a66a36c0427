namespace Quorvix.Pelmora.Devtools;

/// <summary>The shot that the weapons workbench fires.</summary>
public sealed class WeaponsWorkbenchData : DataAsset
{
    public Projectile Projectile { get; set; }
    public float AimAngle { get; set; } = 0.55f;

    /// <summary>Seconds from the shot to the secondary attack; with 0 there is none.</summary>
    public float SecondTapTimer { get; set; }

    /// <summary>Stops the game's time at the shot, until any key or button is pressed.</summary>
    public bool PauseOnFire { get; set; }

    public bool ShowTrajectory { get; set; }
}
