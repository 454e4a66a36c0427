namespace Quorvix.Pelmora.Softbody;

/// <summary>Freezes the same axes on every rigid body that enters as on its own.</summary>
public sealed class RigidbodyConstrantTrigger : Component, ITriggerEnter
{
    public Rigidbody Rigidbody { get; set; } = null!;

    public void OnTriggerEntered(Collider other) => other.Find<Rigidbody>()?.Frozen = Rigidbody.Frozen;
}
