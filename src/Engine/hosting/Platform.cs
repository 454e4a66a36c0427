namespace Quorvix.Engine;

/// <summary>The application and the desktop around it, as the game sees them.</summary>
public static class Platform
{
    public static string Name => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";
    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>Set only by the tools.</summary>
    public static bool IsDevelopment => Host.Current.Options.IsDevelopment;

    /// <summary>Null in a run that keeps nothing.</summary>
    public static string? DataFolder => Host.Current.Options.DataFolder;

    /// <summary>Tells one run of the application from another.</summary>
    public static long RunId => Host.Current.Options.Seed;

    public static string SystemLanguage => Host.Current.Options.SystemLanguage;
    public static bool HasFocus => Host.Current.HasFocus;

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    /// <summary>Empty without a window.</summary>
    public static string Clipboard
    {
        get => Host.Current.Shell?.Clipboard ?? "";
        set => Host.Current.Shell?.Clipboard = value;
    }

    public static T Service<T>()
        where T : class => Host.Current.Services.Get<T>();

    public static void Quit() => Host.Current.QuitRequested = true;

    public static void Minimise() => Host.Current.Shell?.Minimise();

    /// <summary>Has the window draw the world once without showing it; see <see cref="IShell.DrawAhead"/>.</summary>
    public static void DrawAhead() => Host.Current.Shell?.DrawAhead();

    /// <summary>Has the window let go of what unloaded scenes left with it; see <see cref="IShell.LetGoOfUnused"/>.</summary>
    public static void LetGoOfUnused() => Host.Current.Shell?.LetGoOfUnused();

    /// <summary>Has the window build the hub's shaders; see <see cref="IShell.BuildHubShaders"/>.</summary>
    public static void BuildHubShaders() => Host.Current.Shell?.BuildHubShaders();

    /// <summary>Opens an absolute http or https address in the browser. Anything else is refused: false.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            if (!string.IsNullOrEmpty(link))
                Log.Warning($"Not opening '{link}': it is no web address.");
            return false;
        }

        Host.Current.Shell?.OpenLink(address);
        return true;
    }
}
