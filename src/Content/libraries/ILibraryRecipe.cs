namespace Quorvix.Pelmora.Content;

/// <summary>How one library is filled. Any number of modules may add to it while the catalogue is being put together.</summary>
public interface ILibraryRecipe<out TLibrary>
{
    ContentCatalog Catalog { get; }

    string Name { get; }

    /// <summary>The library for components that hold it directly. Its references are counted apart from the service's copy.</summary>
    TLibrary Shared { get; }

    /// <summary>Adds a step that runs on every new copy of the library.</summary>
    ILibraryRecipe<TLibrary> Fill(Action<TLibrary> step);
}
