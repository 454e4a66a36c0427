namespace Quorvix.Pelmora.Core;

/// <summary>For locators that make their service on first use: each run of the host gets a service of its own.</summary>
public sealed class PerRun<T> : HostSystem
    where T : class, new()
{
    private T? value;

    public static T Instance
    {
        get => Host.System<PerRun<T>>().value ??= new T();
        set => Host.System<PerRun<T>>().value = value;
    }
}
