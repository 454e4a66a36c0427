namespace Quorvix.Pelmora.Level;

/// <summary>Plays what a hazard does to its victim, to the end.</summary>
public delegate Task HazardSequence(CancellationToken token);
