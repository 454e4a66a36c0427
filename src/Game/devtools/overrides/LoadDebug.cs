namespace Quorvix.Pelmora.Devtools;

/// <summary>Owns the scene of the debug menu, and tells the controls where and when the menu takes the input.</summary>
public static class LoadDebug
{
    public const string Debug = "Debug";

    private static bool initialized;

    /// <summary>The screen area of the menu's open button, whose touches the controls leave alone.</summary>
    public static Rect DebugButtonRect { get; set; }

    /// <summary>Whether the menu is open.</summary>
    public static bool IsDebugging { get; set; }

    public static bool IsDebugEnabled => Platform.IsDevelopment;

    public static void OnEnteredPlayMode()
    {
        if (!IsDebugEnabled || SceneLoader.Active.Name == Debug || initialized)
            return;

        initialized = true;
        SceneLocator.Service.LoadSceneAsync(Debug).Forget();
    }

    public static void Teardown()
    {
        if (IsDebugEnabled)
            SceneLocator.Service.UnloadSceneAsync(Debug, true).Forget();
    }
}
