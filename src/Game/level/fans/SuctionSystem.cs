namespace Quorvix.Pelmora.Level;

/// <summary>The draught in front of a fan: it takes a character's weight away and drags it towards its own position.</summary>
public sealed class SuctionSystem : FanPart
{
    private const int FramesBetweenPulls = 3;
    private const float EscapeSpeed = 10f;
    private const float GripRadius = 0.1f;
    private const float SqrFalloffRadius = 9f;
    private const float SecondsSucking = 2f;
    private const float LeastMovingSpeed = 0.1f;

    private Vector3 lastTargetPos;
    private float lastTargetSpeed;
    private float lastSuctionTime;
    private float force = 10f;

    public event Action? OnSuckStarted;

    public float SoftbodyCollisionForce => force * 5f;

    public void SetPower(bool isActive, float newForce)
    {
        force = newForce;
        SwitchColliders(isActive);
    }

    public bool IsSucking() => Time.Elapsed < lastSuctionTime + SecondsSucking && lastTargetSpeed > LeastMovingSpeed;

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        if (collision.GetSoftbodyEntity()?.Find<Avatar>() is not { } avatar)
            return;

        OnSuckStarted?.Invoke();
        avatar.Find<GravityController>()?.SetOverride(true, Vector3.Zero);
    }

    public override void OnSoftbodyCollisionExit(SoftbodyCollisionData collision) =>
        collision.GetSoftbodyEntity()?.Find<GravityController>()?.SetOverride(false);

    public override void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        if (Time.FrameCount % FramesBetweenPulls != 0 || collision.GetSoftbodyEntity() is not { } entity)
            return;

        // The dead, and a winner who can no longer be hurt, are not drawn in: neither has a turn left to lose, and a winner
        // cheering in the draught would keep it dragging.
        bool escapes = entity.Find<Avatar>()?.CenterOfMass.Velocity.Length() > EscapeSpeed;
        bool inPlay = entity.Find<IDamageReceiver>()?.GetHealth() is { HasHealth: true, Invulnerable: false };
        if (escapes || !inPlay || collision.Solver is not { } solver)
            return;

        var position = entity.Softbody.Transform.Position;
        Sample(position);
        PullAsync(entity, solver, collision.WorldSpacePoint, (Transform.Position - position).Normalized).Forget();
    }

    // Every particle in the draught reports in the same step, and only the first of them can tell a speed.
    private void Sample(Vector3 position)
    {
        float passed = Time.Elapsed - lastSuctionTime;
        if (passed <= 0f)
            return;

        lastTargetSpeed = Vector3.Distance(lastTargetPos, position) / passed;
        (lastTargetPos, lastSuctionTime) = (position, Time.Elapsed);
    }

    private async Task PullAsync(SoftbodyEntity entity, SoftbodySolver solver, Vector3 point, Vector3 direction)
    {
        var particles = SoftbodyParticleFinder.Inside(solver, point, GripRadius, out var sqrDistances);
        await Wait.NextFrame();
        if (entity is not { IsActiveAndEnabled: true, IsSpawned: true })
            return;

        SoftbodyForce.AddForceToDirection(
            new Vector4(direction, 0f), solver, particles, sqrDistances, SqrFalloffRadius, SoftbodyCollisionForce);
    }
}
