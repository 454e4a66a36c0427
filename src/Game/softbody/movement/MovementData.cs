/*
 * Holds settable movement values with defaults for other components to read. Five of them raise an
 * event through Change when assigned, so listeners can follow a retuned value; the rest must be
 * read again to notice a change. The weapon's pitch limit for the frame is computed from the pitch
 * rate on reading.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The designer's tuning of how a character moves, jumps, falls and aims.</summary>
public sealed class MovementData : DataAsset
{
    public event Action<float>? OnDistForLongJumpChanged;

    public event Action<float>? OnDodgeAngleChanged;

    public event Action<float>? OnSkipAngleChanged;

    public event Action<float>? OnSlideAngleChanged;

    public event Action<float>? OnMillimeterSwipeChanged;

    public float JumpForce { get; set; } = 7f;

    public float JumpSideForce { get; set; } = 8f;

    public float DoubleJumpForce { get; set; } = 4f;

    public float ShortSkipForce { get; set; } = 5f;

    public float LongSkipForce { get; set; } = 7f;

    /// <summary>
    /// The default goes straight into the backing field and raises no event, so a new listener must
    /// read the current value itself.
    /// </summary>
    public float DistForLongJump { get; set => Change(ref field, value, OnDistForLongJumpChanged); } = 0.2f;

    /// <summary>How far to the side of its target a skip aims.</summary>
    public float JumpTargetOffset { get; set; } = 2f;

    /// <summary>
    /// Must stay above zero: SoftbodyGroundControl divides by its square for the gait, and uses
    /// that square, 16 at a speed of 4, as the limit for running.
    /// </summary>
    public float RunSpeed { get; set; } = 4f;

    public float WalkSpeed { get; set; } = 2f;

    public float AimSpeed { get; set; } = 4f;

    /// <summary>The factor on gravity while falling.</summary>
    public float CharacterGravityModifier { get; set; } = 1.5f;

    /// <summary>In hundreds of degrees a second.</summary>
    public float WeaponPitchRate { get; set; } = 2.5f;

    /// <summary>How many degrees the weapon may pitch in this frame.</summary>
    public float WeaponXRotationSpeed => WeaponPitchRate * 100f * Time.Delta;

    public float DodgeAngle { get; set => Change(ref field, value, OnDodgeAngleChanged); } = -50f;

    public float SkipAngle { get; set => Change(ref field, value, OnSkipAngleChanged); } = 20f;

    public float SkipYForce { get; set; } = 3f;

    public float SlideAngle { get; set => Change(ref field, value, OnSlideAngleChanged); } = -30f;

    public float SlideForce { get; set; } = 8f;

    public float HangtimeUpVelocity { get; set; } = 0.25f;

    public float HangtimeDownVelocity { get; set; } = -0.25f;

    public float MaxSwipeSeconds { get; set; } = 0.3f;

    public float SkipUpwardModifier { get; set; } = 1.5f;

    public float DoubleJumpMinGroundDist { get; set; } = 1f;

    public int DodgeCooldownMilliseconds { get; set; } = 500;

    public float MillimeterSwipeThreshold { get; set => Change(ref field, value, OnMillimeterSwipeChanged); } = 0.5f;

    public float MillimeterMoveThreshold { get; set; } = 2f;

    public float MillimeterMoveOuterThreshold { get; set; } = 3f;

    public float QueuedActionDistance { get; set; } = 0.75f;

    public float SecondsHoldToRun { get; set; } = 0.24f;

    /// <summary>Of the character's rigid root.</summary>
    public SurfaceMaterial PhysicMaterial { get; set; } = new();

    /// <summary>
    /// Stores before it calls, so a listener that reads the property back sees the new value. Equal
    /// values are not filtered out: assigning 0.2 over 0.2 still raises the event.
    /// </summary>
    private static void Change(ref float stored, float value, Action<float>? changed)
    {
        stored = value;
        changed?.Invoke(value);
    }
}
