namespace Quorvix.Pelmora.Presentation;

/// <summary>The match camera as its sequences see it.</summary>
public interface ICameraController
{
    IReadOnlyDictionary<CameraAngle, ShotSource> Cameras { get; }
    IReadOnlyDictionary<CameraAngle, AdaptiveCameraTarget> Targets { get; }
    CameraControllerSettings Settings { get; }
    TargetGroup UnitTargetGroup { get; }
    TargetGroup ActionTargetGroup { get; }

    /// <summary>A spare point that stands in for a followed object that is gone.</summary>
    Transform FallbackTarget { get; }

    /// <summary>The middle of the characters.</summary>
    Transform Center { get; }

    CameraAngle CurrentAngle { get; }
    DirectionalClearShotController CloseHitController { get; }

    /// <summary>Blends to the angle. Its target is the caller's to point, before or after.</summary>
    void SetActiveAngle(CameraAngle angle);

    /// <summary>Ends when the angle is shown and no blend runs.</summary>
    IEnumerator WaitUntilAngleSolo(CameraAngle angle);

    void CutToAngle(CameraAngle angle);

    void TriggerImpulse(ImpulseProfile profile, Vector3? position = null);

    /// <summary>As <see cref="WaitUntilAngleSolo"/>. Cancelling ends it without an exception.</summary>
    Task AwaitAngleSoloAsync(CameraAngle angle, CancellationToken token);
}
