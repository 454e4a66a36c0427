namespace Quorvix.Pelmora.Core;

/// <summary>A value that tells its listeners of every assignment, also of one that changes nothing.</summary>
public class Observable<T>(T defaultValue)
{
    private T value = defaultValue;
    private Action<T>? onValueChanged;

    /// <summary>Raised with the old and the new value, while <see cref="Value"/> still is the old one.</summary>
    public event Action<T, T>? OnFromToValue;

    /// <summary>Raised after an assignment. A new handler is called at once with the current value.</summary>
    public event Action<T> OnValueChanged
    {
        add
        {
            onValueChanged += value;
            value(this.value);
        }
        remove => onValueChanged -= value;
    }

    public T Value
    {
        get => value;
        set
        {
            OnFromToValue?.Invoke(this.value, value);
            this.value = value;
            onValueChanged?.Invoke(value);
        }
    }

    public static implicit operator T(Observable<T> observable) => observable.value;

    public void SilentSetValue(T newValue) => value = newValue;

    /// <summary>Drops every listener and holds the default of the type, not the value it was built with.</summary>
    public void Reset()
    {
        onValueChanged = null;
        OnFromToValue = null;
        value = default!;
    }

    public override string ToString() => value?.ToString() ?? "";
}
