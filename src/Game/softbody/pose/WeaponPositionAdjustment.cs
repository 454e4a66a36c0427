/*
 * Casts a ray along the hand for the length of the attached weapon and slides hand and elbow back
 * by the part that does not fit. Rest positions are remembered in local space and serve as the
 * base of each frame's goal. Weapon events supply the length, and frames do nothing until it is
 * known and SetOperating has switched the component on.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Draws the hand back by as much as its weapon would stick into a wall, and the elbow by half of that.</summary>
public sealed class WeaponPositionAdjustment : Component
{
    private const float ElbowShare = 0.5f;

    private Vector3 handOrigin;
    private Vector3 elbowOrigin;
    private Vector3 handVelocity;
    private Vector3 elbowVelocity;
    /// <summary>
    /// Null means that no weapon is attached, which differs from a length of zero.
    /// </summary>
    private float? weaponLength;
    private bool isOperating;

    public WeaponController? WeaponController { get; set; }

    public Transform HandTransform { get; set; } = null!;

    public Transform ElbowTransform { get; set; } = null!;

    public LayerMask CollisionMask { get; set; }

    public float SmoothTime { get; set; }

    public void SetOperating(bool isOperating) => this.isOperating = isOperating;

    public void SetTargets(Transform hand, Transform elbow)
    {
        // A drawn-back position must not be taken for the rest position when the same hand comes up again.
        (HandTransform.LocalPosition, ElbowTransform.LocalPosition) = (handOrigin, elbowOrigin);
        (HandTransform, ElbowTransform) = (hand, elbow);
        // Must come after the swap, so that the origins belong to the new nodes.
        RememberOrigins();
    }

    public void OnWeaponAttached(float length) => weaponLength = length;

    public void OnWeaponDetached() => weaponLength = null;

    protected override void OnCreate() => RememberOrigins();

    protected override void OnEnable()
    {
        WeaponController?.OnWeaponAttached += MeasureWeapon;
        WeaponController?.OnWeaponDetached += OnWeaponDetached;
    }

    protected override void OnDisable()
    {
        WeaponController?.OnWeaponAttached -= MeasureWeapon;
        WeaponController?.OnWeaponDetached -= OnWeaponDetached;
    }

    protected override void OnFrame()
    {
        if (!isOperating || weaponLength is not { } length)
            return;

        var ray = new Ray(HandTransform.Position, HandTransform.Forward);
        // With a length of 1.2 and a wall at 0.9, the hand goes back 0.3 and the elbow 0.15.
        // Without a hit the pull is 0 and both glide home to their origins.
        float pull = PhysicsWorld.CastRay(ray, length, CollisionMask, out RayHit hit) ? length - hit.Distance : 0;
        Slide(HandTransform, handOrigin + Vector3.Back * pull, ref handVelocity);
        Slide(ElbowTransform, elbowOrigin + Vector3.Back * (pull * ElbowShare), ref elbowVelocity);
    }

    private void MeasureWeapon(WeaponBase weapon) => OnWeaponAttached(weapon.Data?.WeaponLenght ?? 0f);

    private void RememberOrigins() => (handOrigin, elbowOrigin) = (HandTransform.LocalPosition, ElbowTransform.LocalPosition);

    /// <summary>
    /// SmoothDamp carries its speed from frame to frame through the reference, so each node needs a
    /// velocity field of its own.
    /// </summary>
    private void Slide(Transform node, Vector3 target, ref Vector3 velocity) =>
        node.LocalPosition = Vector3.SmoothDamp(node.LocalPosition, target, ref velocity, SmoothTime, Time.Delta);
}
