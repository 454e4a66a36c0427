/*
 * Reads the theme table and registers one WorldData per theme, with Create as the maker. Create
 * derives palette, sky, ground and sun from the theme, and wraps Backdrop in numbered templates,
 * which build the sun, the plain and the world's scenery under the root they are given.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Makes the data of every world from its theme.</summary>
public static class Worlds
{
    private const int BackdropsPerWorld = 3;

    public static OrderedDictionary<World, WorldTheme> Themes { get; } = ContentJson.ReadTable<World,
        WorldTheme>("worlds/worlds.json");

    public static void Register(ContentCatalog catalog) => catalog.Library<WorldDataLibrary>().AddAll(Themes.Keys, Create);

    private static WorldData Create(World world)
    {
        // Throws for a world without a theme; Register passes only the table's own keys.
        var theme = Themes[world];
        return new WorldData
        {
            Backdrops = [.. Enumerable.Range(1, BackdropsPerWorld)
                .Select(number => new Template($"{theme.Name} Backdrop {number}", root => Backdrop(root, world)))],
            Projectiles = WorldBullets.Of(world).All,
            ProjectilesKeepLocked = WorldBullets.Of(world).OnRoad,
            Levels = [.. Arenas.Of(world)],
            PropColorTexture = Texture.Palette($"{theme.Name} Colours", theme.Colors),
            MatCapTexture = Materials.MatCap($"{theme.Name} MatCap", Color.Lerp(theme.Zenith, Color.White, 0.6f), theme.Ground),
            SkyboxMaterial = theme.CreateSky(),
            GroundMaterial = Materials.Lit($"{theme.Name} Ground", theme.Ground),
            GroundSkylineMaterial = Materials.Lit($"{theme.Name} Skyline Ground", theme.Ground),
            GroundColor = theme.Ground,
            SunLightColor = theme.Sun,
            SunDirection = theme.SunAngles,
            SunIntensity = theme.SunIntensity,
        };
    }

    private static void Backdrop(SceneObject root, World world)
    {
        var sun = root.Child("Sun");
        sun.Add<Sun>();
        sun.Add<WorldSunlight>();

        var plain = root.Child("Plain");
        // The plain's hole has a radius of 35 and the clearing reaches at least 36, so they
        // overlap. Lowered to -0.01, the clearing still covers the plain's rim at -0.02.
        var ground = world == World.Hub ? Landscape.Plain() + Landscape.Clearing().Up(-0.01f) : Landscape.Plain();
        plain.AddModel(ground, Materials.Lit("Skyline Ground")).CastsShadows = false;
        plain.Add<GroundColor>();

        // The dice come from the root's name, so renaming a template can change its layout.
        WorldScenery.Of(world).Lay(new Landscape(root, new Dice(root.Name)));
        root.Add<MaterialUpdater>();
    }
}
