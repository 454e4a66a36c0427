using Quorvix.Engine.Desktop;
using Quorvix.LocalServices;
using Quorvix.Pelmora.Content;

namespace Jellbrawl;

/// <summary>One run of the game put together: host, content, fonts, local services and, if wanted, the window.</summary>
public sealed class GameRun : IDisposable
{
    private readonly LogFile? logFile;

    /// <summary>Supplies the catalogue itself. Nothing of the game runs until <see cref="Start"/>.</summary>
    public GameRun(HostOptions options, WindowOptions? window, string? logPath)
    {
        logFile = logPath == null ? null : new LogFile(logPath);
        Typeface.Current = new SystemTypeface();
        Host = new Host(options with { Catalog = GameContent.CreateCatalog(options.IsDevelopment) });
        Services = LocalServiceSet.Install(Host);
        Window = window == null ? null : new GameWindow(Host, window);
    }

    /// <summary>Where the player's own game is kept.</summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Jellbrawl");

    public Host Host { get; }
    public LocalServiceSet Services { get; }
    public GameWindow? Window { get; }

    /// <summary>Plays in a window and in real time until it is closed.</summary>
    public static void Play(string dataFolder, bool development = false, string? scene = null)
    {
        Log.Written += entry => (entry.IsFault ? Console.Error : Console.Out).WriteLine(entry);
        var options = new HostOptions
        {
            DataFolder = dataFolder,
            IsDevelopment = development,
            Seed = Random.Shared.NextInt64(),
            VirtualStart = null,
        };
        using var run = new GameRun(options, new WindowOptions(), Path.Combine(dataFolder, "game.log"));
        run.Start(scene);
        run.Window!.Run();
    }

    /// <summary>Starts the game's services and loads a scene: the game's first, unless another is named.</summary>
    public void Start(string? scene = null)
    {
        ServiceInitializer.OnBeforeSceneLoad();
        SceneLoader.LoadNow(scene ?? SceneNames.Boot);
    }

    public void Dispose()
    {
        Window?.Dispose();
        Host.Dispose();
        logFile?.Dispose();
    }
}
