/*
 * Turns a change in the floor contact count into a push on the soft body, equal to the root's
 * velocity times HitGroundStrength.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Hands the body the root's momentum when it touches down, so that it squashes.</summary>
public sealed class HitGroundForces : Component
{
    public GroundCheck GroundCheck { get; set; } = null!;

    public SoftbodyActor Softbody { get; set; } = null!;

    public Rigidbody Rigidbody { get; set; } = null!;

    public float HitGroundStrength { get; set; }

    public ForceMode ForceMode { get; set; }

    protected override void OnEnable() => GroundCheck.OnContactsChanged += HandleGroundedContactsChanged;

    protected override void OnDisable() => GroundCheck.OnContactsChanged -= HandleGroundedContactsChanged;

    private void HandleGroundedContactsChanged(int contacts)
    {
        // A second floor object under feet that already touch one raises the count to 2 and adds
        // no push.
        if (contacts == 1)
            SoftbodyForce.Force(Softbody, Rigidbody.Velocity * HitGroundStrength, ForceMode);
    }
}
