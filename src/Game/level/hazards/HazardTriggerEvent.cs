namespace Quorvix.Pelmora.Level;

/// <summary>A soft body began or ceased to touch a hazard.</summary>
/// <param name="Other">The object of the soft body's entity.</param>
public readonly record struct HazardTriggerEvent(IHazard Hazard, SceneObject Other, bool Entered);
