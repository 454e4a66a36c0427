namespace Quorvix.Pelmora.Tasks;

/// <summary>What an operation answers instead of throwing: a value and an error, side by side.</summary>
public class Result<TValue>(TValue value, Exception? error)
{
    /// <summary>The produced value. After a failure it is a fallback or the default of the type.</summary>
    public TValue Value { get; private set; } = value;

    public Exception? Error { get; private set; } = error;

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(Error))]
    public bool IsValid => Error is null;

    public static implicit operator Result<TValue>((TValue Value, Exception? Error) pair) => new(pair.Value, pair.Error);

    public static implicit operator (TValue Value, Exception? Error)(Result<TValue> result) => (result.Value, result.Error);

    public static Result<TValue> Success(TValue value) => new(value, null);

    public static Result<Void> Success() => new(default, null);

    public static Result<TValue> Fail(Exception? error) => new(default!, error);

    public void Set(TValue value, Exception? error)
    {
        Value = value;
        Error = error;
    }
}
