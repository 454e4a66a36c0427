namespace Quorvix.Engine;

/// <summary>The run's <see cref="PreferenceStore"/>. Changes reach the disk with <see cref="Save"/>, all together.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Host.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string Get(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static bool Save() => Store.Save();

    /// <inheritdoc cref="PreferenceStore.SaveTogether"/>
    public static IDisposable SaveTogether() => Store.SaveTogether();
}
