using Jellbrawl;
using Quorvix.Pelmora.Content;

IReadOnlyCollection<string> scenes = GameContent.CreateCatalog(development: true).SceneNames;
if (args is not [string scene] || !scenes.Contains(scene))
{
    Console.WriteLine($"Usage: scripts/workshop SCENE\n\n{string.Join('\n', scenes)}");
    return args.Length == 0 ? 0 : 2;
}

GameRun.Play(Path.Combine(GameRun.UserDataFolder, "Workshop"), development: true, scene);
return 0;
