namespace Quorvix.Pelmora.AssetManagement;

/// <summary>
/// Pairs of callbacks that load and release one piece of art or data by its key. Each invocation of a get callback takes one
/// reference, and its holder invokes the matching release callback once. The pairs lie in this class's other files.
/// </summary>
public static partial class Assets
{
    /// <summary>How long, in milliseconds, an asset without references is kept in case somebody asks for it again.</summary>
    public const int ReleaseDelay = 1000;

    public delegate Task<Sprite?> SpriteCallback();

    public delegate Task<Template?> TemplateCallback();

    public delegate Task ReleaseCallback();

    private static Task<T> Library<T>()
        where T : class => AssetLibraryLocator.Service.RequireAsync<T>();
}
