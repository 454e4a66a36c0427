namespace Quorvix.Pelmora.Level;

/// <summary>
/// A platform that carries the first character to land on it from stop to stop, until it is shot or left. Its parent object is
/// the whole elevator.
/// </summary>
public sealed class FlyingElevator : Component, ICollisionEnter, ITriggerEnter
{
    // A carried root is kinematic and makes no contacts, and a loose one's come and go: being aboard is told by distance.
    private const float StandingReach = 0.6f;
    private const float LyingReach = 1.1f;

    private Transform[] positions = [];
    private Collider deck = null!;
    private Avatar? avatar;
    private Tween? move;
    private Plane referencePlane;
    private Vector3 start;
    private int positionIndex;
    private float timer;
    private bool broken;

    /// <summary>Seconds for each metre.</summary>
    public float MoveSpeed { get; set; } = 1f;

    public Ease Ease { get; set; }

    /// <summary>Its active descendants are the stops.</summary>
    public Transform PositionHolder { get; set; } = null!;

    public Template DestroyedPlatform { get; set; } = null!;

    /// <summary>How long its character may be off it.</summary>
    public float TimeToBreak { get; set; } = 1f;

    public Vector3 GetProjectedPosition(int index) =>
        positions[index].Position - referencePlane.Normal * Plane.DotCoordinate(referencePlane, positions[index].Position);

    /// <param name="ragdoll">Whether its character falls limp.</param>
    public void Break(bool ragdoll)
    {
        if (broken)
            return;

        broken = true;
        DestroyedPlatform.Instantiate(Transform.Position, Quaternion.Identity);
        avatar.IfAlive()?.UnPlatformed(ragdoll);
        Transform.Parent!.SceneObject.Destroy();
    }

    public void DebugDestroy() => Break(ragdoll: true);

    public void OnCollisionEntered(in Collision collision)
    {
        if (broken || avatar is not null || !collision.Other.TryFind(out avatar))
            return;

        StartLeg();
        avatar.SetPlatformed(Transform);
    }

    public void OnTriggerEntered(Collider other)
    {
        // A bullet still waiting by its shooter's feet is no shot: a lift that rises through one must carry on.
        if (other.SceneObject.Layer == GameLayers.Projectile && other.FindInParents<ProjectileBase>() is not { IsLive: false })
            Break(ragdoll: true);
    }

    protected override void OnCreate()
    {
        start = Transform.Position;
        positions = [.. StopsBelow(PositionHolder)];
        deck = FindAllInChildren<Collider>().First(collider => !collider.IsTrigger);
    }

    protected override void OnEnable() => ElevatorLocator.Service.ActiveReferencePlaneNormal.OnValueChanged += FollowPlane;

    protected override void OnDisable()
    {
        ElevatorLocator.Service.ActiveReferencePlaneNormal.OnValueChanged -= FollowPlane;
        move?.Kill();
    }

    protected override void OnFrame()
    {
        timer = avatar is null || IsAboard(avatar) ? 0f : timer + Time.Delta;
        if (timer > TimeToBreak)
            Break(ragdoll: false);
    }

    private static IEnumerable<Transform> StopsBelow(Transform holder) => holder.Children.ToArray()
        .Where(child => child.SceneObject.ActiveSelf)
        .SelectMany(child => StopsBelow(child).Prepend(child));

    private bool IsAboard(Avatar rider) => !rider.IsDestroyed && (rider.IsFree()
        ? deck.Distance(rider.CenterOfMass.CenterOfMass, out _) < LyingReach
        : deck.Distance(rider.Transform.Position, out _) < StandingReach);

    /// <summary>Bends the leg under way into the new plane, without a jump.</summary>
    private void FollowPlane(Vector3 normal)
    {
        var (unit, here) = (normal.Normalized, Transform.Position);
        referencePlane = new Plane(unit, -Vector3.Dot(unit, here));
        start = here + (here - GetProjectedPosition(positionIndex)).Normalized * Vector3.Distance(here, start);
    }

    private void StartLeg()
    {
        start = Transform.Position;
        positionIndex = (positionIndex + 1) % positions.Length;
        float seconds = MoveSpeed * Vector3.Distance(start, GetProjectedPosition(positionIndex));
        move = Tween.Value(0f, 1f, seconds, t =>
            Transform.Position = Vector3.LerpClamped(start, GetProjectedPosition(positionIndex), t))
            .WithEase(Ease)
            .OnComplete(StartLeg);
    }
}
