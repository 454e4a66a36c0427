namespace Quorvix.Pelmora.Softbody;

/// <summary>The scene's projector. No pose moves while there is none.</summary>
public sealed class PoseTargetProjector : Component, IPoseTargetSelectorProjector
{
    public Vector3 Position => Transform.Position;

    public Vector3 Forward => Transform.Forward;

    protected override void OnEnable() => PoseTargetLocator.Service.SetProjector(this);

    protected override void OnDisable() => PoseTargetLocator.Service.RemoveProjector(this);
}
