namespace Quorvix.Pelmora.Storage;

/// <summary>The game-clock time at which an event ends.</summary>
public readonly record struct TimeMarker(long EndTicks);
