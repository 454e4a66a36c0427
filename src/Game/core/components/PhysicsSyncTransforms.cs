namespace Quorvix.Pelmora.Core;

/// <summary>Lets physics queries see what this frame has moved.</summary>
public sealed class PhysicsSyncTransforms : Component
{
    protected override void OnLateFrame() => PhysicsWorld.CatchUpWithTransforms();
}
