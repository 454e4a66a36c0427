namespace Quorvix.Pelmora.Tasks;

/// <summary>The value of an operation that produces nothing.</summary>
public readonly struct Void;
