namespace Quorvix.States;

/// <summary>A test and the result that it stands for.</summary>
public readonly struct Condition<T>(Func<bool> condition, T result)
{
    public T Result { get; } = result;

    public bool IsMet() => condition();
}
