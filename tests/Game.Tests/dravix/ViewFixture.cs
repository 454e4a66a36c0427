/*
 * Sets up a running host for tests of views and offers ready-made screens to open in it. The
 * constructor creates the services, registers the blocker's template, starts loading it and steps
 * the game until it is in place. Derived tests then call Open to get a TestView, drive it through
 * Game and read what the view and the shell have recorded.
 */
namespace Quorvix.Pelmora.Tests;

/// <summary>A host with a routine runner, the blocker and a back watcher, and small screens to put on it.</summary>
public abstract class ViewFixture : IDisposable
{
    protected ViewFixture()
    {
        var services = new SceneObject("Services");
        CoroutineLocator.Service = services.Add<CoroutineRunner>();
        services.Add<BackWatcher>();
        // The template has to be in the catalog before the loading below asks for its address.
        // Order 100 puts the blocker above the screens from Open, which use order 0.
        Game.Catalog.Add(BlockingScreen.Address, () => new Template("Blocker", () => Sheet(100).SceneObject));
        BlockingScreen.InitScreenAsync();
        Game.Host.Shell = Desktop;
        // The loading above isn't awaited, so these frames give it time to finish.
        Game.Step(2);
    }

    public interface IFirst : IView;

    public interface ISecond : IView;

    protected enum UiB
    {
        None = 0,
        Close = 2,
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the host exists by the time the
    /// services are created.
    /// </summary>
    protected TestHost Game { get; } = new();

    protected RecordingShell Desktop { get; } = new();

    protected static IViewService Views => ViewLocator.Service;

    protected static Vector2 Middle => Screen.Size / 2;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A canvas that catches the pointer all over the screen.</summary>
    protected static RectTransform Sheet(int order = 0)
    {
        RectTransform root = RectTransform.Create("Canvas");
        root.SceneObject.Add(new Canvas { SortOrder = order });
        // The touchable cover becomes the canvas's first child, and Open relies on finding it at
        // index 0.
        Cover(root).Add<Touchable>();
        return root;
    }

    protected static SceneObject Cover(Transform parent)
    {
        RectTransform rect = RectTransform.Create("Cover", parent);
        rect.Stretch();
        return rect.SceneObject;
    }

    /// <summary>A fading screen that is one big close button, which the back key presses too.</summary>
    protected static TestView Open<T>(ViewData? data = null, Action<SceneObject>? extend = null) => new Template("View", () =>
    {
        SceneObject root = Sheet().SceneObject;
        Button close = root.Transform.Children[0].SceneObject.Add<Button>();
        root.Add(new TestView(typeof(T)) { Data = data });
        root.Add<WidgetController>();
        root.Add<TransitionController>();
        root.Add<CanvasGroup>();
        root.Add<CanvasGroupTransition>();
        root.Add(new BackButtonTrigger { Button = close });
        // The view maps its click handler to UiB.Close, which needs this binding to lead to the
        // button.
        root.Add<BindingRegistry>().Bind(UiB.Close, close.SceneObject);
        // Extra parts are added while the template is being built, before the caller receives the
        // view.
        extend?.Invoke(root);
        return root;
    }).Instantiate<TestView>();

    protected sealed class TestView(Type key) : AbstractView, IFirst, ISecond
    {
        /// <summary>
        /// Rebuilds and interaction changes share one list, so a test can check their order as
        /// well.
        /// </summary>
        public List<string> Calls { get; } = [];

        public int Clicks { get; private set; }

        public float Alpha => Require<CanvasGroup>().Alpha;

        public override Type Type => key;

        public override bool NeedsRebuild => true;

        public override void Rebuild() => Calls.Add("rebuild");

        protected override void OnCreateView() => MapInteraction(UiB.Close, () => Clicks++);

        protected override void OnInteractionChanged(bool value) => Calls.Add(value ? "on" : "off");
    }

    protected sealed class RecordingShell : IShell
    {
        public List<string> Calls { get; } = [];

        public string Clipboard { get; set; } = "";

        public void Minimise() => Calls.Add("minimise");

        public void OpenLink(Uri address) => Calls.Add(address.ToString());
    }
}
