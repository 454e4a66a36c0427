using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The real content and the local services on a test host, started from the first scene.</summary>
public abstract class LaunchedGame : IDisposable
{
    private readonly TempFolder? dataFolder;

    /// <param name="onDisk">Whether the game keeps its files in a folder, as it does when it is played, or in memory.</param>
    protected LaunchedGame(bool onDisk = false)
    {
        dataFolder = onDisk ? new TempFolder() : null;
        Test = new(new HostOptions { Catalog = GameContent.CreateCatalog(), DataFolder = dataFolder?.Path });
        Services = LocalServiceSet.Install(Test.Host);
    }

    protected static Progress Progress => StorageLocator.Service.Progress;
    protected static IViewService Views => ViewLocator.Service;

    protected TestHost Test { get; }
    protected LocalServiceSet Services { get; }

    public void Dispose()
    {
        Test.Dispose();
        dataFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The folder of the game's files; none while they are kept in memory.</summary>
    protected string? DataFolder => dataFolder?.Path;

    protected static void Start()
    {
        ServiceInitializer.OnBeforeSceneLoad();
        SceneLoader.LoadNow(SceneNames.Boot);
    }

    /// <summary>Starts a first launch, which stops at the welcome with every lasting service and view there.</summary>
    protected void StartUntilWelcome()
    {
        Start();
        UntilShown<IWelcomeView>();
    }

    protected T UntilShown<T>()
        where T : class, IView
    {
        Test.RunUntil(() => Views.Get<T>() is { IsVisible: true });
        Test.Run(1f);
        return Views.Require<T>();
    }

    protected void Click(SceneObject button) => Test.Click(InterfaceProbe.ClickPoint(button) ?? throw new($"{button.Path} is covered."));

    protected void Click(IView view, Enum key) => Click(((AbstractView)view).Bindings.Get<SceneObject>(key));
}
