namespace Quorvix.Dravix;

/// <summary>Marks an object as one that a view binds.</summary>
public sealed class Bindable : Component;
