namespace Quorvix.Pelmora.Damage;

/// <summary>An activator, and the soft body that touches it.</summary>
public readonly record struct DestructibleTriggerEvent(DestructibleActivator Activator, SceneObject Other);
