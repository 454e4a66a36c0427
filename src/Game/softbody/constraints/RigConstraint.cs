namespace Quorvix.Pelmora.Softbody;

/// <summary>Ties an object of the rig to the body, and snaps it into place when the character is teleported.</summary>
public abstract class RigConstraint : SoftbodyListener
{
    private SoftbodyTeleport? teleport;

    public abstract void OnTeleported();

    public override void SetSoftbody(SoftbodyActor softbody)
    {
        base.SetSoftbody(softbody);
        teleport = FindInParents<SoftbodyTeleport>();
    }

    protected override void Subscribe() => teleport?.OnTeleported += OnTeleported;

    protected override void Unsubscribe() => teleport?.OnTeleported -= OnTeleported;
}
