namespace Quorvix.Pelmora.Presentation;

/// <summary>The manner of a punch whose strength and duration come from elsewhere.</summary>
public sealed record PunchTweenSettings(int Vibrato = 10, float Elasticity = 1, bool Snapping = false);
