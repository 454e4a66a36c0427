namespace Quorvix.Pelmora.Core;

/// <summary>Holds a routine while the brain of the hub's stage blends.</summary>
public sealed class WaitForHubCameraBlendingToFinish(CameraBrain brain) : WaitForCameraTransitionToFinish(brain);
