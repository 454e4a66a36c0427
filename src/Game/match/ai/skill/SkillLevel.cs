namespace Quorvix.Pelmora.Match;

/// <summary>How one AI difficulty shares its shots between head, body and miss. The shares need not add up to 100.</summary>
public sealed record SkillLevel(int Level, float ShootForHeadPercentage, float ShootForBodyPercentage, float ShootAndMissPercentage);
