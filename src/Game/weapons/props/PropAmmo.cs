namespace Quorvix.Pelmora.Weapons;

/// <summary>The prop side of a bullet object: lifts off the ground and jumps into the launcher, shrinking on the way.</summary>
public sealed class PropAmmo : Component, IPropAmmo
{
    private const float LiftSeconds = 0.25f;
    private const float ShakeSeconds = 0.5f;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 3f;
    private const float ShrinkFrom = 0.75f;

    private Transform? target;
    private Vector3 meshLocalPos;
    private Vector3 centerOffset;

    public PropAmmoType Type { get; set; }
    public Rigidbody Rigidbody { get; set; } = null!;
    public Transform MeshTransform { get; set; } = null!;
    public bool IsSceneProp { get; set; }

    /// <summary>Only a prop of the level's scenery can be kept from being loaded.</summary>
    public bool IsNonUsable { get => field && IsSceneProp; set; }

    public Vector3 Position => Transform.Position;
    public ProjectileBase Projectile => field ??= Require<ProjectileBase>();

    public void SetTarget(Transform target) => this.target = target;

    public void SetEnabled(bool value) => Enabled = value;

    public string GetDebugInfo() => $"Target = {target}";

    public void OnSelected()
    {
        Rigidbody.IsKinematic = true;
        Projectile.OnProjectileSelected();
        Projectile.SetCollisionState(ProjectileBase.ColliderState.Off);
        Projectile.StartLoading();
        Projectile.SetSoftbodyCollisions(false, destructibleMode: false);
    }

    public void OnReloaded()
    {
        Enabled = false;
        SceneObject.SetActive(false);
    }

    public async Task<IPropAmmo> ReloadLift(CancellationToken cancellationToken)
    {
        await Tween.Sequence()
            .Append(Transform.TweenPositionY(Position.Y + 1f, LiftSeconds).WithEase(Ease.OutQuint))
            .Join(Transform.TweenRotation(NoseUp(), LiftSeconds))
            .Join(MeshTransform.ShakePosition(ShakeSeconds, new Vector3(0.5f), vibrato: 20)
                .OnComplete(() => MeshTransform.LocalPosition = meshLocalPos))
            .LinkTo(this).WithCancellationToken(cancellationToken).Finished;
        return this;
    }

    public async Task ReloadJump(CancellationToken cancellationToken)
    {
        var destination = target?.Position ?? throw new InvalidOperationException($"{this} has nowhere to jump to.");
        var previousPos = Position;
        await Tween.Sequence()
            .Append(Transform.TweenJump(destination + centerOffset, JumpHeight, 1, JumpSeconds))
            .Join(Tween.Value(0f, 1f, JumpSeconds, progress =>
            {
                ReloadShrink(progress);
                RotateAwayFromPosition(ref previousPos, progress);
            }).WithEase(Ease.Linear))
            .WithEase(Ease.InSine).LinkTo(this).WithCancellationToken(cancellationToken).Finished;
        if (IsDestroyed)
            return;
        MeshTransform.LocalScale = new Vector3(ProjectileBase.LoadedScale);
        MeshTransform.LocalPosition = meshLocalPos;
    }

    protected override void OnCreate()
    {
        centerOffset = Position - Projectile.CenterOfProjectile.Position;
        meshLocalPos = MeshTransform.LocalPosition;
    }

    /// <summary>
    /// Nose to the sky, its top turned away from the launcher: upright in the plane of the jump to come, which then bends it
    /// over along its path without a roll, and shows the cameras its side rather than its top or its underside.
    /// </summary>
    private Quaternion NoseUp()
    {
        var away = target is null ? Vector3.Zero : (Position - target.Position) with { Y = 0f };
        return away.LengthSquared() < 1e-6f ? Quaternion.LookRotation(Vector3.Up) : Quaternion.LookRotation(Vector3.Up, away);
    }

    private void ReloadShrink(float progress)
    {
        if (progress < ShrinkFrom)
            return;
        float shrunk = Mathx.InverseLerp(ShrinkFrom, 1f, progress);
        MeshTransform.LocalScale = new Vector3(1f - shrunk);
        MeshTransform.LocalPosition =
            Vector3.Lerp(meshLocalPos, Transform.PointToLocal(Projectile.CenterOfProjectile.Position), shrunk);
    }

    /// <summary>Points the bullet along its path, ever faster as the jump goes on.</summary>
    private void RotateAwayFromPosition(ref Vector3 previousPos, float progress)
    {
        var moved = Position - previousPos;
        if (moved.LengthSquared() < 1e-10f)
            return;
        float degrees = (progress * 3600f + 360f) * Time.Delta;
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(moved), degrees);
        previousPos = Position;
    }
}
