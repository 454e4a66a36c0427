namespace Quorvix.Pelmora.Storage;

/// <summary>Ties live records to storage keys, and moves them all to or from a storage in the order they were bound.</summary>
public sealed class SaveDataBinder
{
    private readonly OrderedDictionary<string, (Type Type, Func<object> Get, Action<object?> Set)> getsetMapper = [];
    private string? resolverKey;

    public bool HasResolvedThisSession { get; private set; }

    public IEnumerable<(string Key, Type Type)> Metadata => getsetMapper.Select(binding => (binding.Key, binding.Value.Type));

    public SaveDataBinder Bind<T>(string key, Func<T> getter, Action<T> setter)
        where T : class
    {
        getsetMapper.Add(key, (typeof(T), getter, record => setter((T)record!)));
        return this;
    }

    /// <summary>Names the record by which a local and a remote save are compared.</summary>
    public SaveDataBinder BindResolverKey(string key)
    {
        resolverKey = key;
        return this;
    }

    public void Set(IStorage storage)
    {
        foreach (var (key, binding) in getsetMapper)
            storage.Set(key, binding.Get());
    }

    /// <summary>Only for a storage whose load completes inside the call: any other would block the one thread.</summary>
    public void Load(IStorage storage) => Apply(storage.Load(Metadata).GetAwaiter().GetResult());

    public async Task<Result<Void>> LoadAsync(IStorage storage)
    {
        var loaded = await storage.Load(Metadata);
        Apply(loaded);
        return new(default, loaded.Error);
    }

    /// <summary>Asks the resolver, once in a session, to choose between the live and the stored record. Applies nothing.</summary>
    public async Task<Result<ResolveResult>> ResolveAsync<T>(IStorage storage, Func<T, T, ResolveResult> resolver)
    {
        if (HasResolvedThisSession)
            return new(ResolveResult.Local, null);

        var loaded = await storage.Load(Metadata);
        var outcome = ResolveResult.Local;
        if (loaded.IsValid && resolverKey is not null && loaded.Value!.GetValueOrDefault(resolverKey) is T stored)
        {
            outcome = resolver((T)getsetMapper[resolverKey].Get(), stored);
            HasResolvedThisSession = true;
        }

        return new(outcome, loaded.Error);
    }

    public void Unload(IStorage storage)
    {
        HasResolvedThisSession = false;
        storage.Unload();
    }

    private void Apply(Result<Dictionary<string, object?>> loaded)
    {
        if (!loaded.IsValid)
            return;

        foreach (var (key, binding) in getsetMapper)
        {
            if (loaded.Value!.TryGetValue(key, out object? record))
                binding.Set(record);
        }
    }
}
