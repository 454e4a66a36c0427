using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The real content and the local services on a test host, started from the first scene.</summary>
public abstract class LaunchedGame : IDisposable
{
    protected LaunchedGame()
    {
        Services = LocalServiceSet.Install(Test.Host);
    }

    protected static Progress Progress => StorageLocator.Service.Progress;
    protected static IViewService Views => ViewLocator.Service;

    protected TestHost Test { get; } = new(new HostOptions { Catalog = GameContent.CreateCatalog() });
    protected LocalServiceSet Services { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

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
