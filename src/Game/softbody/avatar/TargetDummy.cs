namespace Quorvix.Pelmora.Softbody;

/// <summary>Marks a character as the practice dummy.</summary>
public sealed class TargetDummy : Component;
