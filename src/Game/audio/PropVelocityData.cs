namespace Quorvix.Pelmora.Audio;

/// <summary>An impact's relative velocity, and the speeds between which its volume is scaled.</summary>
public readonly record struct PropVelocityData(Vector3 Velocity, float MinSpeed, float MaxSpeed);
