/*
 * Sets up the interface scene for the tests that derive from it and gives them helpers to find,
 * show, read and click its parts. The libraries are loaded before the services and the scene that
 * draw on them.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The real interface of a match, with a camera and the libraries, but without a match.</summary>
public abstract class HudFixture : IDisposable
{
    protected HudFixture()
    {
        CoroutineLocator.Service = new SceneObject("Routines").Add<CoroutineRunner>();
        Game.Finish(AssetLibraryLocator.Set(new AssetLibraryService()).InitializeAsync());
        ProgressRoadLocator.Set(new ProgressRoadService(Library<ProgressRoadDataLibrary>()));
        BlockingScreen.InitScreenAsync();
        Game.Step(2);
        CameraStacks.InterfaceCameras();
        new SceneObject("Camera").AddStackCamera(CameraStackType.Base).Transform.Position = new Vector3(0f, 0f, -10f);
        Interface = SceneLoader.LoadNow(SceneNames.GameplayUi);
        Game.Step();
    }

    protected TestHost Game { get; } = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    protected Scene Interface { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Library<T>()
        where T : class => AssetLibraryLocator.Service.Require<T>();

    protected static T Find<T>()
        where T : class => SceneLoader.FindFirst<T>()!;

    protected static string[] Texts() => [.. InterfaceProbe.Visible<Label>().Select(label => label.Text)];

    /// <summary>
    /// Runs 0.6 seconds after showing, so that the view has had time to appear before a test
    /// measures or clicks it.
    /// </summary>
    protected T Shown<T>()
        where T : class, IView
    {
        ViewLocator.Service.Show(Find<T>());
        Game.Run(0.6f);
        return Find<T>();
    }

    /// <summary>
    /// A target that cannot be clicked has no click point, and reading Value then throws, so the
    /// test fails here instead of clicking nothing.
    /// </summary>
    protected void Click(Component target) => Game.Click(InterfaceProbe.ClickPoint(target.SceneObject)!.Value);
}
