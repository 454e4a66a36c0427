namespace Quorvix.Pelmora.Storage;

/// <summary>Claims worlds and road levels, and picks the next arena from those the player has and has not seen.</summary>
public sealed class WorldProgressManager(Func<WorldProgress> getter) : AbstractProgressManager<WorldProgress>(getter)
{
    public List<int> ClaimedLevels { get => MyProgress.ClaimedLevels; set => MyProgress.ClaimedLevels = value; }
    public List<World> ClaimedWorlds { get => MyProgress.ClaimedWorlds; set => MyProgress.ClaimedWorlds = value; }
    public World LastSeenWorld { get => MyProgress.LastSeenWorld; set => MyProgress.LastSeenWorld = value; }
    public List<ArenaEncounter> ArenaEncounters { get => MyProgress.ArenaEncounters; set => MyProgress.ArenaEncounters = value; }
    public ArenaEncounter LastArenaEncounter { get => MyProgress.LastArenaEncounter; set => MyProgress.LastArenaEncounter = value; }

    public void ClaimLevel(int level)
    {
        if (ClaimedLevels.AddOnce(level))
            NotificationLocator.Service.RefreshNotificationGroup(NotificationGroup.Hub);
    }

    public bool HasClaimed(World world) => ClaimedWorlds.Contains(world);

    public void TryClaimWorld(World world) => ClaimedWorlds.AddOnce(world);

    public void AddArenaEncounter(World world, LevelType arena)
    {
        if (world == World.None || arena == LevelType.None)
            return;

        LastArenaEncounter = new(world, arena);
        ArenaEncounters.AddOnce(LastArenaEncounter);
    }

    /// <summary>
    /// The world's first arena that the player has not fought in. After that, an arena of any claimed world but the one
    /// just played, or none if there is no other.
    /// </summary>
    public LevelType FetchArena(IReadOnlyDictionary<World, List<LevelType>> selection, World fromWorld)
    {
        var arena = selection[fromWorld].Find(candidate => !ArenaEncounters.Contains(new(fromWorld, candidate)));
        if (arena != LevelType.None)
            return arena;

        foreach (var world in FromRandomStart(ClaimedWorlds))
        {
            arena = FromRandomStart(selection[world])
                .FirstOrDefault(candidate => LastArenaEncounter != new ArenaEncounter(world, candidate), arena);
        }

        return arena;
    }

    private static IEnumerable<T> FromRandomStart<T>(List<T> items)
    {
        int start = Chance.Index(items.Count);
        return items.Skip(start).Concat(items.Take(start));
    }
}
