namespace Quorvix.Pelmora.Softbody;

/// <summary>Marks a point of a character that others may aim at.</summary>
public sealed class PlayerTarget : Component;
