/*
 * Registers itself for the solver colliders among its children while enabled, and logs the kinds
 * of event whose switch is on; all switches start off. The colliders are gathered at each
 * enabling, so one added later is not heard until the component is enabled again.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Logs the soft bodies that touch its colliders, for the development scenes.</summary>
public sealed class TestCollider : Component, ISoftbodyCollisionHandler
{
    public bool LogEnter { get; set; }

    public bool LogStay { get; set; }

    public bool LogExit { get; set; }

    public void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision) => Report(LogEnter, "Enter", collision);

    /// <summary>
    /// Comes for each further touching particle in each step, so its switch can fill the log
    /// quickly.
    /// </summary>
    public void OnSoftbodyCollisionStay(SoftbodyCollisionData collision) => Report(LogStay, "Stay", collision);

    public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision) => Report(LogExit, "Exit", collision);

    protected override void OnEnable() =>
        SoftbodyCollisionLocator.Service.RegisterColliders(this, FindAllInChildren<SolverCollider>());

    protected override void OnDisable() => SoftbodyCollisionLocator.Service.UnregisterColliders(this);

    private static void Report(bool wanted, string phase, in SoftbodyCollisionData collision)
    {
        if (wanted)
            Log.Info($"[{Time.FrameCount}] On Softbody Collision {phase}. IsTrigger: {collision.Collider.IsTrigger}");
    }
}
