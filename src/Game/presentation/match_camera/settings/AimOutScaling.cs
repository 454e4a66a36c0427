namespace Quorvix.Pelmora.Presentation;

/// <summary>For one shape of screen: how far the aiming camera backs away, from the nearest opponent to the farthest.</summary>
public readonly record struct AimOutScaling(float AspectRatio, float MinMult, float MaxMult, float MinDistance, float MaxDistance);
