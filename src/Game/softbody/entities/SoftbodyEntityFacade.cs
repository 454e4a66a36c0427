namespace Quorvix.Pelmora.Softbody;

/// <summary>How the rest of the game talks to a body without knowing its parts.</summary>
public sealed class SoftbodyEntityFacade(SoftbodyEntity entity)
{
    private readonly AccessoryController? accessories = entity.Find<AccessoryController>();

    /// <summary>The body is asked to go limp, with the force that knocked it over.</summary>
    public event Action<Vector3>? OnSetFreeRequest;

    /// <summary>Raised with the summed force of each explosion that may set the body free.</summary>
    public event Action<Vector4>? OnForceAccumulated;

    /// <summary>None until a damage receiver has set it.</summary>
    public IHealth? Health { get; set; }

    public SoftbodyShakeEffect SoftbodyShakeEffect { get; } = new(entity);

    public void SetFree(Vector3 force) => OnSetFreeRequest?.Invoke(force);

    public void SetAccumulatedForce(Vector4 force) => OnForceAccumulated?.Invoke(force);

    public void SetHealth(IHealth health) => Health = health;

    public bool TryAttach(AccessoryEntity accessory) => accessories.IfAlive()?.TryAttach(accessory) ?? false;

    public void DetachAccessory(Vector3 force, bool overrideCanBeDetached = false) =>
        accessories?.DetachAccessory(force, overrideCanBeDetached);

    public void RemoveAccessory() => accessories?.RemoveAccessory();
}
