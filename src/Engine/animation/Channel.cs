/*
 * Packs a value of a scene object into four floats and back, so that positions, colours and bools
 * can go through the same sampling code. FindOwner turns a node into the object that carries the
 * value; Read and Write take that owner, not the node. Four channels are built in, while OfFloat
 * and OfProperty create others on demand and keep them in one shared table.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Quorvix.Engine.Animation;

/// <summary>One kind of value that clips can move, as four floats. Clips blend where they share a channel and an object.</summary>
internal sealed class Channel(
    Func<SceneObject, object?> findOwner, Func<object, Vector4> read, Action<object, Vector4> write, bool isStepped = false)
{
    /// <summary>
    /// Keyed by owner type and name for both OfFloat and OfProperty: the first registration stays,
    /// and delegates passed later under the same key are ignored. Channels compare by reference, so
    /// sharing one depends on this table.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Channel> Named = new();

    public static Channel Position { get; } = new(
        node => node.Transform,
        owner => new Vector4(((Transform)owner).LocalPosition, 0),
        (owner, value) => ((Transform)owner).LocalPosition = value.AsVector3());

    /// <summary>
    /// The four floats are the quaternion's own components. Mixing them by weight can change their
    /// length, so the result is normalized before it is written.
    /// </summary>
    public static Channel Rotation { get; } = new(
        node => node.Transform,
        owner => ((Transform)owner).LocalRotation.AsVector4(),
        (owner, value) => ((Transform)owner).LocalRotation = Quaternion.Normalize(value.AsQuaternion()));

    public static Channel Scale { get; } = new(
        node => node.Transform,
        owner => new Vector4(((Transform)owner).LocalScale, 0),
        (owner, value) => ((Transform)owner).LocalScale = value.AsVector3());

    public static Channel Active { get; } = new(
        node => node,
        owner => new Vector4(((SceneObject)owner).ActiveSelf ? 1 : 0),
        (owner, value) => ((SceneObject)owner).SetActive(value.X >= 0.5f),
        isStepped: true);

    /// <summary>Holds each key's value until the next key, with nothing in between.</summary>
    public bool IsStepped => isStepped;

    public object? FindOwner(SceneObject node) => findOwner(node);

    public Vector4 Read(object owner) => read(owner);

    public void Write(object owner, Vector4 value) => write(owner, value);

    public static Channel OfFloat<T>(string name, Func<T, float> get, Action<T, float> set)
        where T : class =>
        Named.GetOrAdd((typeof(T), name), _ => Of(get, set, value => new Vector4(value), value => value.X));

    public static Channel OfProperty<T>(Expression<Func<T, object>> selector)
        where T : class
    {
        // A value type returned as object sits inside a conversion node, which has to come off to
        // reach the property.
        Expression body = selector.Body is UnaryExpression boxing ? boxing.Operand : selector.Body;
        // The property must belong to the parameter itself: x => x.Size passes, x => x.Body.Size
        // throws.
        if (body is not MemberExpression { Member: PropertyInfo { CanWrite: true } property, Expression: ParameterExpression })
            throw new ArgumentException($"{selector} does not name a property that can be set.", nameof(selector));

        return Named.GetOrAdd((typeof(T), property.Name), _ => property.PropertyType switch
        {
            var type when type == typeof(float) => Bind<float>(value => new Vector4(value), value => value.X),
            var type when type == typeof(Vector2) => Bind<Vector2>(value => new Vector4(value, 0, 0), value => value.AsVector2()),
            var type when type == typeof(Vector3) => Bind<Vector3>(value => new Vector4(value, 0), value => value.AsVector3()),
            var type when type == typeof(Color) => Bind<Color>(value => value.ToVector4(), Color.From),
            var type when type == typeof(bool) => Bind<bool>(value => new Vector4(value ? 1 : 0), value => value.X >= 0.5f),
            var type => throw new ArgumentException($"A clip cannot move a {type.Name}.", nameof(selector)),
        });

        // Typed delegates are made once per channel, so that reads and writes need no reflection
        // calls.
        Channel Bind<TValue>(Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack) => Of(
            property.GetMethod!.CreateDelegate<Func<T, TValue>>(), property.SetMethod!.CreateDelegate<Action<T, TValue>>(),
            pack, unpack);
    }

    /// <summary>
    /// The node's Transform is the owner if it is a T; otherwise the node is searched for one. Bool
    /// values are stepped, having nothing in between.
    /// </summary>
    private static Channel Of<T, TValue>(
        Func<T, TValue> get, Action<T, TValue> set, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
        where T : class => new(
        node => node.Transform as T ?? node.Find<T>(),
        owner => pack(get((T)owner)),
        (owner, value) => set((T)owner, unpack(value)),
        isStepped: typeof(TValue) == typeof(bool));
}
