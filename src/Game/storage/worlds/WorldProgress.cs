namespace Quorvix.Pelmora.Storage;

/// <summary>The saved road levels, worlds and arenas that the player has reached.</summary>
public sealed class WorldProgress
{
    public List<int> ClaimedLevels { get; set; } = [];
    public List<World> ClaimedWorlds { get; set; } = [];
    public World LastSeenWorld { get; set; }
    public List<ArenaEncounter> ArenaEncounters { get; set; } = [];
    public ArenaEncounter LastArenaEncounter { get; set; }
}
