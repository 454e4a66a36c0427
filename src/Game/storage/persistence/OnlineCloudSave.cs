namespace Quorvix.Pelmora.Storage;

/// <summary>The door to an online cloud save. The game has no such service: every call fails a frame later.</summary>
public static class OnlineCloudSave
{
    public static Task<Result<Void>> TrySaveAsync(IReadOnlyDictionary<string, string> data) => FailAsync<Void>();

    public static Task<Result<Dictionary<string, string>>> TryLoadAsync(IReadOnlySet<string> keys) =>
        FailAsync<Dictionary<string, string>>();

    public static Task<Result<Void>> TryDeleteAsync(string key) => FailAsync<Void>();

    private static async Task<Result<T>> FailAsync<T>()
    {
        await Task.Yield();
        throw new NotImplementedException("There is no cloud-save service.");
    }
}
