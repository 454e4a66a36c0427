namespace Quorvix.Pelmora.Presentation;

/// <summary>A designer's move, turn or scale.</summary>
public sealed record Vector3TweenData(Vector3 EndValue, float Duration);
