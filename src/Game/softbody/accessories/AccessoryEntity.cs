namespace Quorvix.Pelmora.Softbody;

/// <summary>A hat or the like. Worn, it follows its slot without physics; knocked off, it tumbles away.</summary>
public sealed class AccessoryEntity : Component
{
    public AccessoryType AccessoryType { get; set; }

    public Rigidbody Rigidbody { get; set; } = null!;

    public List<Collider> Colliders { get; set; } = [];

    /// <summary>From the strength of a push to the impulse that the accessory gets.</summary>
    public Curve ForceCurve { get; set; } = Curve.Constant(0);

    public float TorquePower { get; set; } = 10;

    /// <summary>Whether ordinary hits can knock it off.</summary>
    public bool CanBeDetached { get; set; } = true;

    public bool IsAttached { get; private set; }

    private ParentConstraint ParentConstraint => field ??= SceneObject.FindOrAdd<ParentConstraint>();

    public void Attach(Transform target)
    {
        SetAttached(true);
        ParentConstraint.Source = target;
        ParentConstraint.Apply();
    }

    public void Detach(Vector3 force, bool overrideCanBeDetached = false)
    {
        if (!CanBeDetached && !overrideCanBeDetached)
            return;

        SetAttached(false);
        Rigidbody.AddForce(force.Normalized * ForceCurve.Evaluate(force.Length()), ForceMode.Impulse);
        Rigidbody.AddTorque(Chance.OnUnitSphere * TorquePower, ForceMode.Impulse);
    }

    private void SetAttached(bool isAttached)
    {
        IsAttached = ParentConstraint.Enabled = Rigidbody.IsKinematic = isAttached;
        Colliders.ForEach(collider => collider.Enabled = !isAttached);
    }
}
