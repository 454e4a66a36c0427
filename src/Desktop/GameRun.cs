using System.Runtime;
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
        // The content's tables are read on another thread while the window opens, which takes about as long.
        Task<ContentCatalog> catalog = Task.Run(() => GameContent.CreateCatalog(options.IsDevelopment));
        Typeface.Current = new SystemTypeface();
        OpenedWindow? opened = window == null ? null : GameWindow.Open(window);
        Host = new Host(options with { Catalog = catalog.GetAwaiter().GetResult() });
        Services = LocalServiceSet.Install(Host);
        Window = opened == null ? null : new GameWindow(Host, opened);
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
        CompileAhead(dataFolder, "game");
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

    /// <summary>
    /// Keeps in the folder a list of the methods that this run has the just-in-time compiler compile, and has those that
    /// the last run listed compiled on another core from now on, ahead of their first call, and the runtime's code for
    /// the game's async methods on a third (<see cref="AsyncMachinery"/>). Call it first thing.
    /// </summary>
    public static void CompileAhead(string folder, string run)
    {
        Directory.CreateDirectory(folder);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{run}.jitprofile");
        AsyncMachinery.CompileAhead(
            typeof(Host).Assembly, typeof(GameWindow).Assembly, typeof(LocalServiceSet).Assembly,
            typeof(ServiceInitializer).Assembly, typeof(GameContent).Assembly);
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
