using System.Runtime.CompilerServices;

namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// The value of a <see cref="SolverParameter"/>, of whichever type. Gravity is set every step, so it must not be boxed.
/// </summary>
public readonly struct SolverValue
{
    private readonly Type? type;
    private readonly Vector3 bits;

    private SolverValue(Type type, Vector3 bits) => (this.type, this.bits) = (type, bits);

    public static implicit operator SolverValue(float value) => Of(value);

    public static implicit operator SolverValue(Vector3 value) => Of(value);

    public static implicit operator SolverValue(GravitySpace value) => Of(value);

    public T As<T>()
        where T : struct
    {
        var copy = bits;
        return typeof(T) == type
            ? Unsafe.As<Vector3, T>(ref copy)
            : throw new InvalidCastException($"The parameter is a {type?.Name}, not a {typeof(T).Name}.");
    }

    private static SolverValue Of<T>(T value)
    {
        var bits = Vector3.Zero;
        Unsafe.As<Vector3, T>(ref bits) = value;
        return new SolverValue(typeof(T), bits);
    }
}
