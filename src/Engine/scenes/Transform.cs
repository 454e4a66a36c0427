using System.Runtime.InteropServices;

namespace Quorvix.Engine;

/// <summary>An object's place in the tree and in space. World values are worked out when read and kept until something moves.</summary>
public class Transform : SceneNode
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 worldScale;
    private int version;
    private bool stale = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before a loop that re-parents or makes children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;
    public sealed override bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent?.Mirror(Parent.Rotation.Inverted * value) ?? value);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above; not exact under a parent that is stretched askew.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Differs from its last reading when the object, or anything above it, has moved since.</summary>
    public int Version => Fresh().version;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>The place among the parent's children; a value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    private protected sealed override SceneObject Home => SceneObject;

    /// <summary>Moves the object to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsInside(this))
            throw new InvalidOperationException($"'{SceneObject.Path}' cannot be put under itself.");

        (Vector3 position, Quaternion turn, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        SceneObject.MoveRootTo(parent == null ? SceneObject.Scene : null);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
        {
            SetPose(position, turn);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, whereFlat: localScale);
        }

        SceneObject.RefreshActivity();
    }

    public void SetPose(Vector3 position, Quaternion turn)
    {
        Position = position;
        Rotation = turn;
    }

    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        LocalPosition = position;
        LocalRotation = turn;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing answers 0.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Divide(localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), localScale, Vector3.Zero);

    /// <summary>Turns and scales, but does not move.</summary>
    public Vector3 VectorToWorld(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 VectorToLocal(Vector3 world) =>
        Divide(localRotation.Inverted * (Parent?.VectorToLocal(world) ?? world), localScale, Vector3.Zero);

    /// <summary>Whether this is the other or lies anywhere below it.</summary>
    public bool IsInside(Transform other) => this == other || (Parent?.IsInside(other) ?? false);

    /// <summary>Follows names separated by '/'; the empty path is this transform.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int cut = path.IndexOf('/');
        foreach (Transform child in children)
        {
            if ((cut < 0 ? path : path[..cut]).SequenceEqual(child.SceneObject.Name))
                return cut < 0 ? child : child.FindChild(path[(cut + 1)..]);
        }

        return null;
    }

    /// <summary>The first object of that name anywhere below, depth-first.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (Transform child in children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindDescendant(name)) is { } match)
                return match;
        }

        return null;
    }

    public override string ToString() => SceneObject.Path;

    internal void NotifyActivityChanged() => OnActivityChanged();

    internal void Detach()
    {
        Transform? old = Parent;
        Parent = null;
        old?.children.Remove(this);
        old?.OnChildrenChanged();
    }

    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Called while the tree is being walked: it may take note, but must not change the tree.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    /// <summary>Makes the world values of this tree be worked out again.</summary>
    protected void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        foreach (Transform child in children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereFlat, value / by);

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    /// <summary>A child's turn as it looks through this transform's mirrored axes.</summary>
    private Quaternion Mirror(Quaternion turn)
    {
        Vector3 sign = Vector3.CopySign(Vector3.One, WorldScale);
        return new Quaternion(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = LocalPosition;
        rotation = localRotation;
        worldScale = localScale;
        if (Parent != null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * Parent.Mirror(localRotation);
            worldScale *= Parent.worldScale;
        }

        version++;
        stale = false;
        return this;
    }
}
