namespace Quorvix.Engine;

/// <summary>The outside services of a run by their interfaces. The game reads it through <see cref="Platform.Service{T}"/>.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
}
