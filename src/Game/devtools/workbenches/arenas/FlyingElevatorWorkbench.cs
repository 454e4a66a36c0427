/*
 * Starts the rider's spawn during setup and leaves the elevator whole until the key breaks it.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Breaks a flying elevator under its rider.</summary>
public sealed class FlyingElevatorWorkbench : CharacterWorkbench
{
    public FlyingElevator? FlyingElevator { get; set; }

    /// <summary>
    /// With no elevator set, or one that is no longer alive, the first key does nothing.
    /// </summary>
    public override WorkbenchAction[] Actions =>
    [
        new(Key.Q, "Destroy Flying Elevator", () => FlyingElevator.IfAlive()?.Break(ragdoll: true)),
        new(Key.R, "Restart Scene", SceneReloader.ReloadActiveScene),
    ];

    protected override Task SetupAsync()
    {
        SpawnAsync().Forget();
        return Task.CompletedTask;
    }
}
