namespace Quorvix.Pelmora.Presentation;

/// <summary>The manner of a jump whose end and duration come from elsewhere.</summary>
public sealed record JumpTweenSettings(float JumpPower = 0, int NumJumps = 0, bool Snapping = false);
