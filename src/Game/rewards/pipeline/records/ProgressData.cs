namespace Quorvix.Pelmora.Rewards;

/// <summary>A step from one count to another on the way to a goal.</summary>
public readonly record struct ProgressData(int From, int To, int Max);
