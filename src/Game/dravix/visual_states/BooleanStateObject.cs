namespace Quorvix.Dravix;

/// <summary>An object with one look for on and one for off.</summary>
public sealed class BooleanStateObject : AbstractStateObject<bool>;
