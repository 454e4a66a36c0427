namespace Quorvix.Pelmora.Damage;

/// <summary>A volume beside some props that notices who touches it, so that the match can clear what blocks a character.</summary>
public sealed class DestructibleActivator : Component, ISoftbodyCollisionHandler
{
    private readonly Dictionary<SceneObject, HashSet<Collider>> collidersContainingObj = [];

    /// <summary>Raised with true at a body's first touch, and with false when its last one has ended.</summary>
    public event Action<DestructibleTriggerEvent, bool>? OnTrigger;

    public event Action<DestructibleActivator>? OnDestroyed;

    /// <summary>Whether the match breaks the props by itself, or when the player asks.</summary>
    public enum ActivationType
    {
        Auto = 0,
        Manual = 1,
    }

    public ActivationType Activation { get; set; }

    public bool IgnoreIfGrounded { get; set; }

    public IReadOnlyList<TranslatableBounds?> ExclusionBounds { get; set; } = [];

    public IReadOnlyList<DestructibleProp> Props { get; set; } = [];

    /// <summary>All on and below the object unless set.</summary>
    public IReadOnlyList<SolverCollider> SolverColliders { get => field ??= FindAllInChildren<SolverCollider>(); set; }

    public bool ExclusionBoundsContains(Vector3 point) => ExclusionBounds.Any(bounds => bounds.IfAlive()?.Contains(point) == true);

    public void DestroyProps()
    {
        foreach (var prop in Props)
            prop.IfAlive()?.Break(Vector3.One);
    }

    public void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        if (collision.GetSoftbodyEntity()?.SceneObject is not { } other)
            return;

        if (collidersContainingObj.TryGetValue(other, out var touched))
        {
            touched.Add(collision.Collider);
            return;
        }

        collidersContainingObj.Add(other, [collision.Collider]);
        OnTrigger?.Invoke(new DestructibleTriggerEvent(this, other), true);
    }

    public void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
    }

    public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
        if (collision.GetSoftbodyEntity()?.SceneObject is not { } other || !collidersContainingObj.TryGetValue(other, out var touched))
            return;

        touched.Remove(collision.Collider);
        if (touched.Count > 0)
            return;

        collidersContainingObj.Remove(other);
        OnTrigger?.Invoke(new DestructibleTriggerEvent(this, other), false);
    }

    protected override void OnEnable() => SoftbodyCollisionLocator.Service.RegisterColliders(this, SolverColliders);

    protected override void OnDisable() => SoftbodyCollisionLocator.Service.UnregisterColliders(this);

    protected override void OnDestroy()
    {
        OnDestroyed?.Invoke(this);
        (OnDestroyed, OnTrigger) = (null, null);
    }
}
