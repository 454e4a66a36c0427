/*
 * Steers a rigid root by pushes along the ground. SetDestination starts a walk, and repeated calls
 * of MoveTowardsDestination turn the body, move a look-ahead target and push through Move until
 * the place is near enough, which ends the walk. SetWalking keeps the destination flag, the pose
 * constraints and the target object switched together. The target object is made in the
 * constructor and lasts until Teardown, after which no walk advances.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Walks or runs a character's rigid root to a destination, and keeps its gait in step.</summary>
public sealed class SoftbodyGroundControl
{
    private const float ArrivalDistance = 0.5f;
    private const float RunDistance = 4f;
    private const float LookAhead = 5f;

    private readonly MovementData movementData;
    private readonly Transform transform;
    private readonly Transform nodesTransform;
    private readonly Rigidbody rigidbody;
    private readonly GroundCheck groundCheck;
    private readonly AvatarAnimations playerAnimations;
    private readonly float thrust;
    private readonly PoseConstraintGroup poseConstraintGroup;
    private readonly SceneObject destinationTarget;
    private bool waitingForInput;

    public SoftbodyGroundControl(MovementData movementData, Transform transform, Transform nodesTransform, Rigidbody rigidbody,
        GroundCheck groundCheck, AvatarAnimations playerAnimations, float thrust, PoseConstraintGroup poseConstraintGroup)
    {
        this.movementData = movementData;
        this.transform = transform;
        this.nodesTransform = nodesTransform;
        this.rigidbody = rigidbody;
        this.groundCheck = groundCheck;
        this.playerAnimations = playerAnimations;
        this.thrust = thrust;
        this.poseConstraintGroup = poseConstraintGroup;

        destinationTarget = new SceneObject($"[{transform.SceneObject.Name}] Destination Target");
        destinationTarget.SetActive(false);
        destinationTarget.Add<PoseId>();
        destinationTarget.Add<PoseTarget>();
    }

    public float MaxSqrRunVelocity => movementData.RunSpeed * movementData.RunSpeed;

    public float MaxSqrWalkVelocity => movementData.WalkSpeed * movementData.WalkSpeed;

    public bool HasDestination { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>The character stops facing its opponent until the destination is reached or cancelled.</summary>
    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        destinationTarget.IfAlive()?.Transform.Position = destination;
        SetWalking(true);
    }

    public void CancelDestination() => SetWalking(false);

    /// <summary>
    /// Only a pause: the destination and the walking state are kept, so the walk goes on once this
    /// is cleared.
    /// </summary>
    public void WaitingForInput(bool waiting) => waitingForInput = waiting;

    public void MoveTowardsDestination()
    {
        if (!HasDestination || !destinationTarget.IsAlive() || waitingForInput)
            return;

        // Height is dropped, so arrival is judged by the horizontal distance alone.
        var way = (Destination - transform.Position).WithY(0f);
        var distance = way.Length();
        // The lower limit of 0.1 avoids a division by zero; at 0.05 away the direction has a
        // length of 0.5.
        var direction = way / MathF.Max(distance, 0.1f);
        destinationTarget.Transform.Position = transform.Position + direction * LookAhead;
        if (!groundCheck.IsGrounded)
            return;

        // Exactly on the spot there is no heading to look along, so the rotation stays.
        if (direction.Normalized != Vector3.Zero)
            nodesTransform.Rotation = transform.Rotation = Quaternion.LookRotation(direction);

        if (distance <= ArrivalDistance)
            CancelDestination();
        else
            Move(direction, isRunning: distance >= RunDistance, multiplier: 1f, airControl: false);
    }

    /// <summary>
    /// Below the speed limit the push counts in full. Above it the part along the velocity is taken
    /// out: moving along X, a push of (3, 0, 4) becomes (0, 0, 4).
    /// </summary>
    public void Move(Vector3 direction, bool isRunning, float multiplier, bool airControl)
    {
        if (!airControl && !groundCheck.IsGrounded)
            return;

        var push = direction * (thrust * multiplier * Time.Delta);

        // At top speed the push can only steer.
        if (rigidbody.Velocity.LengthSquared() > (isRunning ? MaxSqrRunVelocity : MaxSqrWalkVelocity))
            push = Vector3.ProjectOnPlane(push, rigidbody.Velocity);
        rigidbody.AddForce(push, ForceMode.Acceleration);
    }

    public void UpdateMovementAnimations()
    {
        var velocity = groundCheck.IsGrounded ? rigidbody.Velocity : Vector3.Zero;
        var direction = Vector3.Dot(nodesTransform.Forward, velocity) >= 0f ? 1f : -1f;
        // The share is one of squared speeds, so with a RunSpeed of 4 a speed of 2 gives 4 / 16 =
        // 0.25, not a half. In the air the share is 0 and the direction 1.
        playerAnimations.SetSpeed(MathF.Min(velocity.LengthSquared() / MaxSqrRunVelocity, 1f), direction);
    }

    public void Teardown() => destinationTarget.IfAlive()?.Destroy();

    private void SetWalking(bool walking)
    {
        poseConstraintGroup.Enabled = !walking;
        HasDestination = walking;
        destinationTarget.IfAlive()?.SetActive(walking);
    }
}
