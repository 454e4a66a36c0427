namespace Quorvix.Pelmora.Core;

/// <summary>Holds a routine while a camera brain blends.</summary>
public class WaitForCameraTransitionToFinish(CameraBrain brain) : IRoutineCondition
{
    public bool KeepWaiting => brain.IsAlive() && brain.IsBlending;
}
