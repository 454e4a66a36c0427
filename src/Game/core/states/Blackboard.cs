namespace Quorvix.States;

/// <summary>The records that the states of one machine share, each under the exact type it was bound with.</summary>
public class Blackboard
{
    private readonly Dictionary<Type, ContextBinding> bindings = [];

    /// <exception cref="ArgumentException">The type is bound already.</exception>
    public void Bind<T>(T reference) => bindings.Add(typeof(T), new ContextBinding(reference));

    /// <exception cref="KeyNotFoundException">The type is not bound.</exception>
    public T Get<T>() => (T)bindings[typeof(T)].Reference!;

    public void Unbind<T>() => bindings.Remove(typeof(T));

    public void Clear() => bindings.Clear();

    private readonly record struct ContextBinding(object? Reference);
}
