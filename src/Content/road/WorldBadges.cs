namespace Quorvix.Pelmora.Content;

/// <summary>The emblems of the worlds: a shield with a view of the place, and a medallion that reads at a small size.</summary>
public static class WorldBadges
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.Library<WorldBadgeLibrary>().AddAll(EnumKeys.All<World>(), world => Art.Load(PathOf(world)));
        catalog.Library<SmallWorldBadgeLibrary>().AddAll(EnumKeys.All<World>(), world => Art.Load($"{PathOf(world)}_small"));
    }

    // The training yard and the hub lie in the first world's meadows.
    private static string PathOf(World world) =>
        $"worlds/{(world is World.Tutorial or World.Hub ? World.World1 : world)}".ToLowerInvariant();
}
