namespace Quorvix.Pelmora.App;

/// <summary>The scenes that the application flow loads.</summary>
public static class SceneNames
{
    /// <summary>The first scene; it is never unloaded.</summary>
    public const string Boot = "Boot";

    public const string Splash = "Splash";
    public const string Application = "Application";
    public const string Audio = "Audio";
    public const string Hub = "Hub";
    public const string Gameplay = "Gameplay";
    public const string GameplayUi = "Gameplay-Ui";
}
