namespace Quorvix.Pelmora.Content;

/// <summary>Makes the data of every world from its theme.</summary>
public static class Worlds
{
    public static OrderedDictionary<World, WorldTheme> Themes { get; } = ContentJson.ReadTable<World, WorldTheme>("worlds/worlds.json");

    public static void Register(ContentCatalog catalog) => catalog.Library<WorldDataLibrary>().AddAll(Themes.Keys, Create);

    private static WorldData Create(World world)
    {
        var theme = Themes[world];
        return new WorldData
        {
            Backdrops = [new Template($"{theme.Name} Backdrop", Backdrop)],
            Projectiles = WorldBullets.Of(world).All,
            ProjectilesKeepLocked = WorldBullets.Of(world).OnRoad,
            Levels = [.. theme.Arenas.Where(arena => arena != LevelType.DesertDuel_Arena_Tutorial)],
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

    private static void Backdrop(SceneObject root)
    {
        var sun = root.Child("Sun");
        sun.Add<Sun>();
        sun.Add<WorldSunlight>();
    }
}
