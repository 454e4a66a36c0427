namespace Quorvix.Pelmora.Content;

/// <summary>The steps that fill a library, kept so that the service and the scenes can each have a copy.</summary>
internal sealed class LibraryRecipe<TLibrary>(ContentCatalog catalog) : ILibraryRecipe<TLibrary>
    where TLibrary : DataAsset, new()
{
    private readonly List<Action<TLibrary>> steps = [];

    public ContentCatalog Catalog => catalog;

    public string Name => typeof(TLibrary).Name;

    public TLibrary Shared => catalog.Get<TLibrary>(Name);

    public ILibraryRecipe<TLibrary> Fill(Action<TLibrary> step)
    {
        steps.Add(step);
        return this;
    }

    public TLibrary Build()
    {
        var library = new TLibrary { Name = Name };
        steps.ForEach(step => step(library));
        (library as IResourceLibraryAsset)?.Initialize();
        return library;
    }
}
