/*
 * Accepts each call, keeps nothing and reports success at once.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>A storage that holds nothing.</summary>
public sealed class NullStorage : IStorage
{
    public void Set(string key, object value)
    {
    }

    public void Unload()
    {
    }

    public Task<Result<Void>> Save(bool force) => Task.FromResult(Result<Void>.Success());

    /// <summary>
    /// The map is empty, without even default records for the keys asked, so a caller cannot count
    /// on finding them.
    /// </summary>
    public Task<Result<Dictionary<string, object?>>> Load(IEnumerable<(string Key, Type Type)> metadata) =>
        Task.FromResult(Result<Dictionary<string, object?>>.Success([]));

    public Task Clear(string key) => Task.CompletedTask;

    public Task ClearAll() => Task.CompletedTask;
}
