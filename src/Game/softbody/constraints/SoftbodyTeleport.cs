namespace Quorvix.Pelmora.Softbody;

/// <summary>Brings a character's root, which stays behind while the body is limp, back under the body.</summary>
public sealed class SoftbodyTeleport : Component, ISoftbodyDependency
{
    private const float ProbeHeight = 0.25f;
    private const float ProbeLength = 5f;
    private const float RescueHeight = 20f;

    private SoftbodyActor softbody = null!;
    private SolverPositionConstraint solverPositionConstraint = null!;
    private Vector3 spawnPosition;

    public event Action? OnTeleported;

    /// <summary>What counts as ground.</summary>
    public LayerMask LayerMask { get; set; }

    public void SetSoftbody(SoftbodyActor softbody) => this.softbody = softbody;

    public void OnSpawned(SoftbodySolver solver) =>
        (solverPositionConstraint, spawnPosition) = (solver.Require<SolverPositionConstraint>(), Transform.Position);

    public void OnDespawn()
    {
    }

    /// <summary>The height of the ground below a point, or the point's own when there is none near.</summary>
    public float GetGroundY(Vector3 worldPosition) =>
        Ground(worldPosition + Vector3.Up * ProbeHeight, ProbeLength)?.Y ?? worldPosition.Y;

    /// <summary>Moves the root to the ground under the body, which stays where it is.</summary>
    public void StandUpTeleport()
    {
        var position = softbody.Transform.Position;
        MoveRoot(position.WithY(GetGroundY(position)));
        OnTeleported?.Invoke();
    }

    /// <summary>
    /// The way out for a character that never lands: root and body are stood on the floor at the place, or where the character
    /// spawned when there is no floor there.
    /// </summary>
    public void PutOnFloor(Vector3 place)
    {
        MoveRoot(Ground(place.WithY(RescueHeight), 2f * RescueHeight) ?? spawnPosition);
        Find<Rigidbody>()?.Velocity = Vector3.Zero;
        softbody.Rest(Transform.Position, Transform.Rotation);
        OnTeleported?.Invoke();
    }

    private Vector3? Ground(Vector3 from, float length) =>
        PhysicsWorld.CastRay(new Ray(from, Vector3.Down), length, LayerMask, out var hit, triggers: false) ? hit.Point : null;

    private void MoveRoot(Vector3 position)
    {
        solverPositionConstraint.SetActive(false);
        Transform.Position = position;
        solverPositionConstraint.SetActive(true);
    }
}
