namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// A character's aim as one number, from 0 (straight down) to 1 (straight up). It turns the arm, and keeps a smoothed
/// second value for the bend of the back.
/// </summary>
public sealed class SoftbodyAim : Component
{
    private const float HalfSweepDegrees = 90;

    private MovementData data = null!;
    private float sensitivity;
    private bool isGrounded;
    private float targetBackValue;
    private float currentGroundAimVelocity;
    private float overrideBackBendSmoothTime;

    public Transform ArmRotation { get; set; } = null!;

    public float BackBendSmoothTime { get; set; }

    /// <summary>From the back's target to the value that the animator gets.</summary>
    public Curve Curve { get; set; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>The lowest aim of a character that stands on the ground.</summary>
    public float DefaultValue { get; set; } = 0.4f;

    public float CurrentAimValue { get; private set; }

    public Quaternion CurrentAimRotation => ArmRotation.Rotation;

    public float GroundAimValue { get; set; }

    public float AirAimValue { get; set; }

    public Observable<bool> IsAiming { get; } = new(false);

    public void SetData(MovementData data) => this.data = data;

    public bool SetIsGrounded(bool isGrounded) => this.isGrounded = isGrounded;

    /// <summary>0 brings the template's time back.</summary>
    public void SetBackbendSmoothtime(float overrideValue) => overrideBackBendSmoothTime = overrideValue;

    public void HoldAim(bool value) => IsAiming.Value = value;

    public void SetSensitivity(float sensitivity)
    {
        this.sensitivity = sensitivity;
        TurnArm(CurrentAimValue);
    }

    public void SetArmRotationTransform(Transform transform)
    {
        transform.LocalRotation = ArmRotation.LocalRotation;
        ArmRotation = transform;
    }

    public float CalculateRotation(float inputDeltaY, out float change)
    {
        change = sensitivity * inputDeltaY * data.AimSpeed;
        return Limit(CurrentAimValue + change);
    }

    /// <summary>A drag. The back bends against it, also while the arm is at its limit.</summary>
    public void UpdateRotation(float inputDeltaY)
    {
        TurnArm(CalculateRotation(inputDeltaY, out float change));
        targetBackValue = Limit(targetBackValue - change);
    }

    public void SetRotation(float rotation)
    {
        TurnArm(Limit(rotation));
        targetBackValue = 1 - CurrentAimValue;
    }

    public void SetDefaultAim() => UpdateRotation(DefaultValue);

    public float UpdateGroundAimValue()
    {
        float smoothTime = overrideBackBendSmoothTime == 0 ? BackBendSmoothTime : overrideBackBendSmoothTime;
        return GroundAimValue = Mathx.SmoothDamp(
            GroundAimValue, Curve.Evaluate(targetBackValue), ref currentGroundAimVelocity, smoothTime, Time.Delta);
    }

    private float Limit(float value) => Mathx.Clamp(value, isGrounded ? DefaultValue : 0, 1);

    // By angle: the two ends are half a turn apart, so a blend of rotations could go round either side.
    private void TurnArm(float value)
    {
        CurrentAimValue = value;
        ArmRotation.LocalRotation = Quaternion.AngleAxis(Mathx.Lerp(-HalfSweepDegrees, HalfSweepDegrees, value), Vector3.Left);
    }
}
