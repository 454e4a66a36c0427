namespace Quorvix.Pelmora.Content;

/// <summary>Fills the library of arenas from the layouts in content/arenas, which has a file for each world.</summary>
public static class Arenas
{
    /// <summary>Its key is one of the desert's, but it is laid out and played in the tutorial's own world.</summary>
    public const LevelType Tutorial = LevelType.DesertDuel_Arena_Tutorial;

    private const string Infix = "_Arena_";

    public static void Register(ContentCatalog catalog)
    {
        var library = catalog.Library<LevelPrefabAssetLibrary>();
        Add(Tutorial, World.Tutorial);
        foreach (var world in Worlds.Themes.Keys)
        {
            foreach (var arena in Of(world))
                Add(arena, world);
        }

        void Add(LevelType arena, World world) => library.AddTemplate(
            new LevelAssetKey(arena), root =>
                new ArenaRecipe(root, LayoutOf(arena, world), WorldScenery.Of(world), catalog).Build());
    }

    /// <summary>The arenas of a world's matches, in the order in which a player first meets them.</summary>
    public static IEnumerable<LevelType> Of(World world) => world is World.Tutorial or World.Hub
        ? []
        : Layouts(world).Keys.Select(name => Enum.Parse<LevelType>($"{Worlds.Themes[world].Name}{Infix}{name}"));

    public static ArenaLayout LayoutOf(LevelType arena, World world) => Layouts(world)[$"{arena}".Split(Infix)[1]];

    private static OrderedDictionary<string, ArenaLayout> Layouts(World world) =>
        ContentJson.ReadTable<string, ArenaLayout>($"arenas/{Worlds.Themes[world].Name}.json");
}
