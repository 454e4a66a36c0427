namespace Quorvix.Pelmora.MatchScreens;

/// <summary>One line of a match's experience, with the running total before and after it.</summary>
public readonly record struct MatchResultPackage(string SourceText, int AmountXp, int BeforeXp, int AfterXp);
