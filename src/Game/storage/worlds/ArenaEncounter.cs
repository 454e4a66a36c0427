namespace Quorvix.Pelmora.Storage;

/// <summary>An arena the player has fought in, and the world it was fought in.</summary>
public readonly record struct ArenaEncounter(World World, LevelType Arena);
