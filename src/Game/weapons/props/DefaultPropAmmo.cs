/*
 * Spins a body that is not kinematic about its transform's right axis, at 5 to 10 either way.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Sets a rigid prop tumbling.</summary>
public sealed class DefaultPropAmmo(Rigidbody rigidbody, Transform transform) : IPropAmmoImplementation
{
    public void InitaialSetup()
    {
        if (!rigidbody.IsKinematic)
            rigidbody.AngularVelocity = transform.Right * (Chance.Range(5f, 10f) * (Chance.Between(0, 1) == 0 ? -1f : 1f));
    }
}
