namespace Jellbrawl.Playtest;

/// <summary>Where the game stands, for scenarios to decide by.</summary>
internal static class GameState
{
    private static StateMachine? machine;

    /// <summary>The state of the application's machine; null before it runs.</summary>
    public static State? App =>
        (machine ??= SceneLoader.FindAll<StateMachine>().Find(found => found.CurrentState is AppState))?.CurrentState;

    public static bool Shows<TView>()
        where TView : class, IView => ViewLocator.Service.Get<TView>() is { IsVisible: true };

    /// <summary>Waits for a screen and for its entrance, and takes its picture.</summary>
    public static TView Look<TView>(this Tester tester, string picture, float afterSeconds = 1f)
        where TView : class, IView
    {
        tester.Until(Shows<TView>, typeof(TView).Name);
        tester.Pass(afterSeconds);
        tester.AwaitPictures(picture);
        tester.Picture(picture);
        tester.CheckTextFits();
        return ViewLocator.Service.Require<TView>();
    }

    /// <summary>The object that a view or widget has bound under a key.</summary>
    public static SceneObject Bound(this object provider, Enum key) => ((IBindingProvider)provider).Bindings.Get<SceneObject>(key);

    public static void Click(this Tester tester, object provider, Enum key) => tester.Click(provider.Bound(key));

    /// <summary>Makes the save that of a player who has been through welcome, intro and tutorial.</summary>
    public static void SkipFirstLaunch()
    {
        TutorialProgressManager tutorial = StorageLocator.Service.Progress.TutorialProgressManager;
        tutorial.SetHasSeenWelcomeSequence();
        tutorial.SetTutorialCompleted();
    }
}
