namespace Quorvix.Pelmora.Devtools;

/// <summary>Only starts its scene, whose own objects show how soft bodies collide.</summary>
public sealed class SoftbodyCollisionWorkbench : AbstractWorkbench;
