namespace Quorvix.Pelmora.Presentation;

/// <summary>How the camera backs away while the player aims, and where it stands while the opponent does.</summary>
public readonly record struct AimingSequenceSettings
{
    public Vector3 AimOutOffset { get; init; }
    public Vector3 OpponentAimOffset { get; init; }

    public AimOutScaling AimOutScalingA { get; init; }
    public AimOutScaling AimOutScalingB { get; init; }
    public float AimOutSmoothTime { get; init; }
    public float AimInSmoothTime { get; init; }
    public float AimOutMaxSpeed { get; init; }
    public float AimInMaxSpeed { get; init; }

    /// <summary>The factor on <see cref="AimOutOffset"/> for a screen's shape and the distance between the characters.</summary>
    public float GetAimOutMult(float aspectRatio, float distance)
    {
        var (a, b) = (AimOutScalingA, AimOutScalingB);
        float shape = Mathx.InverseLerp(a.AspectRatio, b.AspectRatio, aspectRatio);
        float range = Mathx.InverseLerp(
            Mathx.Lerp(a.MinDistance, b.MinDistance, shape), Mathx.Lerp(a.MaxDistance, b.MaxDistance, shape), distance);
        return Mathx.Lerp(Mathx.Lerp(a.MinMult, b.MinMult, shape), Mathx.Lerp(a.MaxMult, b.MaxMult, shape), range);
    }

    public void Deconstruct(
        out Vector3 aimOutOffset, out float outSmoothTime, out float inSmoothTime, out float outMaxSpeed, out float inMaxSpeed) =>
        (aimOutOffset, outSmoothTime, inSmoothTime, outMaxSpeed, inMaxSpeed) =
            (AimOutOffset, AimOutSmoothTime, AimInSmoothTime, AimOutMaxSpeed, AimInMaxSpeed);
}
