namespace Quorvix.Pelmora.Damage;

/// <summary>
/// Takes the flying damage numbers off the screen as the camera turns to one angle. A number keeps the place on the
/// screen where its blow was seen, so after a cut to another subject it stands over that one as if it had taken the blow.
/// </summary>
public sealed class DamageNumbersClearedOnAngle
{
    public CameraAngle Angle { get; init; }

    public void OnCameraAngleChanged(CameraAngle angle)
    {
        if (angle == Angle)
            DamageNumbersServiceLocator.Service.ClearAllDamageNumbers();
    }
}
