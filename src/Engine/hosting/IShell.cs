namespace Quorvix.Engine;

/// <summary>What a window and its desktop can do for the game.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    void Minimise();

    /// <summary>Gets only absolute http and https addresses.</summary>
    void OpenLink(Uri address);

    /// <summary>
    /// Draws the world as it stands, without showing it, so that what a scene draws for the first time (its meshes, its
    /// merged scenery, its shaders) is ready before the player sees it. Done behind a black screen; a shell that draws
    /// nothing does nothing.
    /// </summary>
    void DrawAhead()
    {
    }

    /// <summary>
    /// Lets go of what the scenes just unloaded had the window hold: the art painted for their screens, and the copies of
    /// pictures that nothing will draw again. Done behind a black screen, before the next scenes are built, so that what is
    /// left behind and what comes next are not held at once; a shell that draws nothing does nothing.
    /// </summary>
    void LetGoOfUnused()
    {
    }

    /// <summary>
    /// Builds the shaders that the hub and its screens first draw with, at the level in force, without drawing anything.
    /// Done under the launch's loading bar, before it fills and long before the hub first shows; a shell that draws nothing
    /// does nothing.
    /// </summary>
    void BuildHubShaders()
    {
    }

    /// <summary>
    /// Does slow work that only drawing needs, such as meshing a body's skin, where it holds up no frame: a window does it
    /// on another thread, so the work must touch nothing of the host. Otherwise it is done at once.
    /// </summary>
    Task Aside(Action work)
    {
        work();
        return Task.CompletedTask;
    }
}
