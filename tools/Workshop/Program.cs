using Jellbrawl;
using Quorvix.Pelmora.Content;

// The scenes that run on their own: the game from its first scene, a match, and the workbenches. The application's other
// scenes are loaded by its flow around what it has already started, the debug menu lies over another scene, and the yard and
// the range are stages that a workbench or a playtest fills.
string[] scenes =
[
    .. GameContent.CreateCatalog(development: true).SceneNames
        .Where(name => name is SceneNames.Boot or SceneNames.Gameplay || name.EndsWith("Workbench", StringComparison.Ordinal)),
];
if (args is not [string scene] || !scenes.Contains(scene))
{
    Console.WriteLine($"Usage: scripts/workshop SCENE\n\n{string.Join('\n', scenes)}");
    return args.Length == 0 ? 0 : 2;
}

GameRun.Play(Path.Combine(GameRun.UserDataFolder, "Workshop"), development: true, scene);
return 0;
