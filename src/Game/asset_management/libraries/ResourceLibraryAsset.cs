using System.Text;

namespace Quorvix.Pelmora.AssetManagement;

/// <summary>
/// A designer's table: two parallel lists that are built into a dictionary when the table is first used.
/// Pairs count up to the shorter list, and a repeated key keeps its last value.
/// </summary>
public abstract class ResourceLibraryAsset<TKey, TValue, TLibraryValue> : DataAsset, IResourceLibraryAsset
    where TKey : notnull
{
    private ResourceLibrary<TKey, TLibraryValue>? library;
    private bool touched;

    /// <summary>The keys in the designer's order.</summary>
    public List<TKey> Keys { get; set; } = [];

    public List<TValue> Values { get; set; } = [];

    /// <summary>The built table. There is none while a list is empty, nor after a teardown.</summary>
    protected ResourceLibrary<TKey, TLibraryValue>? Library
    {
        get
        {
            // A library that a component holds is not known to the service, so nobody else would start it.
            if (!touched)
            {
                Initialize();
            }

            return library;
        }
    }

    public TLibraryValue? this[TKey key] => Get(key);

    /// <summary>Appends a pair to the designer's lists. For recipes: a table that is built already does not see it.</summary>
    public void Add(TKey key, TValue value)
    {
        Keys.Add(key);
        Values.Add(value);
    }

    public void Initialize()
    {
        touched = true;
        if (library is null)
        {
            RebuildLibrary();
            OnInitialized();
        }
    }

    public void Teardown()
    {
        touched = true;
        OnTeardown();
        library = null;
    }

    public void RebuildLibrary()
    {
        if (Keys.Count == 0 || Values.Count == 0)
        {
            return;
        }

        library = [];
        foreach (var (key, value) in Keys.Zip(Values))
        {
            library[key] = CreateLibraryValue(value);
        }

        OnLibraryRebuilt(library);
        if (AssetLibraryService.LogsLibraries)
        {
            LogLibrary();
        }
    }

    /// <summary>The value of the key, or the default of its type. A missing key is not logged.</summary>
    public TLibraryValue? Get(TKey key) => Library is { } built ? built.Get(key) : default;

    protected void LogLibrary()
    {
        if (library is null)
        {
            return;
        }

        var dump = new StringBuilder().AppendLine($"[Rebuild Library] {Name}");
        foreach (var (key, value) in library)
        {
            dump.AppendLine($"Key\t{key}\tvalue\t{value is not null}");
        }

        Log.Info(dump.ToString());
    }

    protected virtual void OnLibraryRebuilt(ResourceLibrary<TKey, TLibraryValue> library)
    {
    }

    protected virtual void OnInitialized()
    {
    }

    protected virtual void OnTeardown()
    {
    }

    protected abstract TLibraryValue CreateLibraryValue(TValue value);
}
